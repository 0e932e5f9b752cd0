namespace Murrel.Content.Home;

/// <summary>Draws an animated prop toward a spot on the pet, so that a catch is exact however the pet moves.</summary>
public sealed class Carried : Component
{
    public static ClipChannel GripChannel { get; } =
        ClipChannel.Of<Carried>(carried => carried.Grip, (carried, grip) => carried.Grip = grip);

    public required SceneObject Carrier { get; set; }

    /// <summary>From the carrier, along its own axes.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>0 leaves the prop where its clip has it, 1 holds it fast.</summary>
    public float Grip { get; set; }

    public static Carried At(Dino pet, Spot spot, Vector3 offset) => new()
    {
        Offset = offset,
        Carrier = spot switch
        {
            Spot.Mouth => pet.Mouth,
            Spot.Nose => pet.Nose,
            Spot.Crown => pet.Crown,
            Spot.Back => pet[Bone.Hips],
            _ => pet.TailTip,
        },
    };

    protected override void OnLateFrame()
    {
        if (Grip > 0)
            Object.Position = Maths.Lerp(Object.Position, Carrier.ToWorldPoint(Offset), Grip);
    }
}
