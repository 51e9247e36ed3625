/*
 * Lets the test classes of this collection share one BrowserFixture.
 */
namespace Sugarplum.WebPlayer.Tests.Browser;

[CollectionDefinition(Name)]
public sealed class BrowserCollection : ICollectionFixture<BrowserFixture>
{
    public const string Name = "browser";
}
