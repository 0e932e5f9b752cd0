namespace Murrel.Game.Walk;

/// <summary>The walk world's screen controller.</summary>
public sealed partial class UIWalkScene : Component
{
    /// <summary>Stays set after the walk world is left, so test that it exists.</summary>
    public static UIWalkScene? Instance { get; private set; }

    public AudioSource? AudioSound { get; set; }

    public AudioClip? ButtonClick { get; set; }

    public void ClickButtonSound() => AudioSound?.PlayOneShot(ButtonClick);

    protected override void OnStart() => Instance = this;
}
