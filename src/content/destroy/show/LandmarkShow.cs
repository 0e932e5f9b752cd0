/*
 * Turns a wrecked landmark into debris pushed along the dinosaur's movement, amid water, dust,
 * sound and a camera jolt, and leaves its removal to a Vanishing timed by the landmark's
 * Destructible.
 */
using Murrel.Game.Destroy;

namespace Murrel.Content.Destroy;

/// <summary>A water tower or a fountain goes up in a shower.</summary>
internal sealed class LandmarkShow : Component, IDamageListener
{
    public void OnWrecked()
    {
        var centre = Object.Require<Collider>().Bounds.Center;
        // CityLayers makes this layer ignore townsfolk, props, vehicles and other debris, so the
        // moving wreck doesn't knock them about.
        Object.Layer = CityLayers.Debris;
        Object.Require<RigidBody>().AddForce(Stomper.Current.Move.MoveVec.Flat, ForceMode.VelocityChange);
        Object.Add(new Vanishing { GoneAfter = Object.Require<Destructible>().destructibleData.lifetime, Puffs = true });
        Loader.LoadEffect("Water", Object.Position.Flat, aDelete: false);
        Fallout.Current.Splash(centre, count: 70);
        Fallout.Current.Clouds(Object.Position, count: 8);
        Audio.Play(Sounds.Splash);
        Audio.Play(Sounds.SlideUp, 0.5f);
        ChaseCamera.Current.Jolt(centre, 0.7f);
    }
}
