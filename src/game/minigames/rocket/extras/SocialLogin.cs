namespace Murrel.Game.Rocket;

/// <summary>For a social network's log-in. The first one outlives its scene, and later ones remove themselves.</summary>
public sealed class SocialLogin : Component
{
    private static SocialLogin? instance;

    protected override void OnCreate() => instance = OnePerProcess.KeepFirst(instance, this);
}
