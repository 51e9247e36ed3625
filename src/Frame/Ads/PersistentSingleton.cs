using Sugarplum.Platform;
using Sugarplum.Platform.Core;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Frame.Ads;

/// <summary>
/// One live <typeparamref name="T"/> per run: the first one created keeps itself alive across scene loads,
/// later copies (a scene loaded again) take their whole object with them. <see cref="Instance"/> finds the
/// live one, or makes one on a new object when none exists.
/// </summary>
public abstract class PersistentSingleton<T> : Component where T : PersistentSingleton<T>, new()
{
    // One slot per closed generic type, so each T has its own instance in each host.
    private static readonly HostSlot<T?> _instance = new();

    /// <summary>The live instance, found or created on first use.</summary>
    public static T Instance
    {
        get
        {
            var host = GameHost.Current;
            _instance.Value ??= host.Scenes.FindOfType<T>();
            if (_instance.Value is null)
            {
                var made = host.CreateObject("").AddComponent<T>();
                // During a scene build the creation call waits for the whole scene; claim the slot now.
                if (_instance.Value is null)
                {
                    _instance.Value = made;
                    host.Scenes.KeepAlive(made.Owner);
                }
            }
            return _instance.Value!;
        }
    }

    /// <summary>Registers the first instance and keeps it; a later one destroys its own object.</summary>
    protected override void OnCreated()
    {
        var current = _instance.Value;
        if (current is null)
        {
            _instance.Value = (T)this;
            Host.Scenes.KeepAlive(Owner);
        }
        else if (!ReferenceEquals(current, this))
        {
            Host.Destroy(Owner);
        }
        else
        {
            // Found by Instance while its scene was still being built: it is the first, so it stays.
            Host.Scenes.KeepAlive(Owner);
        }
    }
}
