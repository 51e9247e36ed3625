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

    public void SoundStarted(string clip, bool loops) =>
        Pass((clip, loops), static (o, s) => o.SoundStarted(s.clip, s.loops), "a sound starting");

    public void SoundStopped(string clip) => Pass(clip, static (o, c) => o.SoundStopped(c), "a sound stopping");

    public void AddressOpened(string url) => Pass(url, static (o, u) => o.AddressOpened(u), "an address opening");

    public void PictureSaved(string album, string fileName, byte[] png) =>
        Pass((album, fileName, png), static (o, s) => o.PictureSaved(s.album, s.fileName, s.png), "a picture being saved");

    // Static calls with their state passed in, so a sound played with no output, or with one, allocates nothing.
    private void Pass<TState>(TState state, Action<IGameOutput, TState> call, string what)
    {
        if (output is null)
        {
            return;
        }
        try
        {
            call(output, state);
        }
        catch (Exception e)
        {
            host.Log.Exception($"the game output, on {what}", e);
        }
    }
}
