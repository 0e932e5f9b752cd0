namespace Murrel.Content.Home;

/// <summary>A particle effect of a skit: at a place in the home, or offset from a spot on the pet.</summary>
internal sealed record EffectCue(string Name, float At, float Seconds, Func<ParticleEmitter> Make, Vector3 Position, Spot? Spot,
    Vector3 Aim)
{
    public void AddEvents(AnimationClip clip)
    {
        clip.Event(At, nameof(EffectCues.StartEffect), Name);
        if (Seconds > 0)
            clip.Event(At + Seconds, nameof(EffectCues.StopEffect), Name);
    }

    public SceneObject Create(Dino pet)
    {
        var effect = new SceneObject(Name) { LocalPosition = Position, LocalEulerAngles = Aim };
        if (Spot is { } spot)
            effect.Add(Carried.At(pet, spot, Position)).Grip = 1;

        var emitter = effect.Add(Make());
        emitter.PlaysOnEnable = false;
        emitter.Loops |= Seconds > 0;
        return effect;
    }
}
