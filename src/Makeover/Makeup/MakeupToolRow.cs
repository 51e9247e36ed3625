using System.Numerics;
using Sugarplum.Makeover.Common;

namespace Sugarplum.Makeover.Makeup;

/// <summary>One painting tool: its tip while held, its resting box, the counter it raises and the face spots it clears.</summary>
public sealed record MakeupToolRow(
    string Tool, Vector2 TipSize, Vector2 TipCenter, Vector2 RestSize, SpotRange Spots, Action<New_Makeup_Script> Count);
