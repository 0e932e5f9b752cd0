namespace Murrel.Platform;

/// <summary>The ears of the scene. The one enabled last hears; without any, the main camera does.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => Mixer.Current.Listeners.Add(this);

    protected override void OnDisable() => Mixer.Current.Listeners.Remove(this);
}
