using Sugarplum.Platform;

namespace Sugarplum.Player.Autoplay;

/// <summary>What every road is played with: the host, the finger, the narrator, the snapshots and the way in from the home screen.</summary>
public sealed record RoadContext(GameHost Host, Finger Finger, Narrator Narrator, Snapshots? Snapshots, HubPlay Hub);
