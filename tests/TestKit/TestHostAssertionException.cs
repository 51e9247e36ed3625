namespace Sugarplum.TestKit;

/// <summary>Thrown by a <see cref="TestHost"/> driver when the scene is not as the test expects it to be.</summary>
public sealed class TestHostAssertionException : Exception
{
    public TestHostAssertionException(string message) : base(message)
    {
    }
}
