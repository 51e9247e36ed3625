
namespace Sugarplum.Platform.Outward;

/// <summary>
/// The host's side of <see cref="IGameOutput"/>: passes each call on to the head's output, when there is one. A
/// head's fault is logged and goes no further, so the game goes on as if the device had done what it asked.
/// </summary>
internal sealed class Outlet
{
    private readonly GameHost host;
    private readonly IGameOutput? output;

    public Outlet(GameHost host, IGameOutput? output)
    {
        this.host = host;
        this.output = output;
    }

    public void SoundStarted(string clip, bool loops) => Pass(o => o.SoundStarted(clip, loops), "a sound starting");

    public void SoundStopped(string clip) => Pass(o => o.SoundStopped(clip), "a sound stopping");

    public void AddressOpened(string url) => Pass(o => o.AddressOpened(url), "an address opening");

    public void PictureSaved(string album, string fileName, byte[] png) =>
        Pass(o => o.PictureSaved(album, fileName, png), "a picture being saved");

    private void Pass(Action<IGameOutput> call, string what)
    {
        if (output is null)
        {
            return;
        }
        try
        {
            call(output);
        }
        catch (Exception e)
        {
            host.Log.Exception($"the game output, on {what}", e);
        }
    }
}
