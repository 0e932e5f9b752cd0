namespace Murrel.Content;

/// <summary>
/// What a dinosaur does on top of any clip: it breathes, looks, blinks, mouths its voice, lets its tail trail and, in water, paddles.
/// Each frame's touches are taken off again before the next is animated.
/// </summary>
internal sealed class Liveliness(Dino dino) : Component
{
    private const float BreathHertz = 0.32f;
    private const float EyeRange = 20;
    private const float TailStiffness = 90;
    private const float TailDamping = 9;

    /// <summary>Nothing this subtle shows on an animal more than so many of its own heights away.</summary>
    private const float NoticedWithin = 22;

    private static readonly Bone[] Touched =
    [
        Bone.Hips, Bone.Chest, Bone.Head, Bone.Jaw, .. Skeleton.TailBones,
        .. Side.Both.SelectMany(side =>
            new[] { Bone.RightEye, Bone.RightUpperLid, Bone.RightLowerLid, Bone.RightArm, Bone.RightThigh }.Select(side.Of)),
    ];

    private readonly Quaternion[] untouched = new Quaternion[Touched.Length];
    private readonly List<string> shapes = FaceShapes.Of(dino.Plan);

    private bool isTouched;
    private float clock;
    private float nextGlance;
    private float nextBlink;
    private Vector2 glance;
    private Vector2 eyes;
    private Vector2 head;
    private float jaw;
    private float loudest;
    private Vector3 tail;
    private Vector3 tailVelocity;

    protected override void OnStart() => nextGlance = nextBlink = clock = Rng.Looks.Range(0f, 100f);

    protected override void OnFrame() => Untouch();

    protected override void OnDisable() => Untouch();

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera || !dino.Skin.IsVisible
            || Vector3.Distance(camera.Object.Position, Object.Position) > dino.Height * NoticedWithin * Object.WorldScale.Y)
        {
            return;
        }

        for (var i = 0; i < Touched.Length; i++)
            untouched[i] = dino[Touched[i]].LocalRotation;

        isTouched = true;
        clock += Time.Delta;
        Breathe();
        Look();
        Blink();
        Speak();
        TrailTail();
        if (dino.Plan.Stance == Stance.Swimmer)
            Paddle();
    }

    private void Untouch()
    {
        for (var i = 0; i < Touched.Length && isTouched; i++)
            dino[Touched[i]].LocalRotation = untouched[i];

        isTouched = false;
    }

    private float Wave(float hertz, float phase = 0) => MathF.Sin((clock * hertz + phase) * MathF.Tau);

    private void Breathe()
    {
        dino[Bone.Belly].LocalScale = new(1 + 0.03f * Wave(BreathHertz));
        dino[Bone.Head].Rotate(new(-1.1f * Wave(BreathHertz, -0.1f), 0, 0));
    }

    private void Look()
    {
        if (clock >= nextGlance)
        {
            glance = Rng.Looks.Chance(0.55f) ? Vector2.Zero : Rng.Looks.InsideCircle() * new Vector2(13, 7);
            nextGlance = clock + Rng.Looks.Range(0.7f, 2.4f);
        }

        var wanted = dino.LooksAt.Exists() ? AnglesTo(dino.LooksAt.Position) + glance * 0.3f : glance;
        head += (wanted * 0.3f - head) * Maths.Damping(4, Time.Delta);
        eyes += ((wanted * 0.8f - head).ClampedTo(EyeRange) - eyes) * Maths.Damping(22, Time.Delta);
        dino[Bone.Head].Rotate(new(-head.Y, head.X, 0));
        dino[Bone.LeftEye].Rotate(new(-eyes.Y, eyes.X, 0));
        dino[Bone.RightEye].Rotate(new(-eyes.Y, eyes.X, 0));
    }

    /// <summary>Degrees right and up from where the head points, fading to none for what is too far round to see.</summary>
    private Vector2 AnglesTo(Vector3 point)
    {
        var direction = dino[Bone.Head].ToLocalDirection(point - dino[Bone.RightSocket].Position).Normalized;
        var angles = new Vector2(direction.Heading, float.RadiansToDegrees(MathF.Asin(Math.Clamp(direction.Y, -1, 1))));
        return angles * (1 - Maths.SmoothRamp(40, 75, angles.Length()));
    }

    private void Blink()
    {
        const float BlinkSeconds = 0.2f;
        var shut = MathF.Max(Share(FaceShapes.EyesClosed), Share(FaceShapes.Blink));
        if (dino.Skin.Mesh is { BlendShapes.Count: 0 })
        {
            // A mesh without blend shapes has nothing for an EyeBlink to drive.
            nextBlink = clock > nextBlink + BlinkSeconds ? clock + Rng.Looks.Range(2f, 5f) : nextBlink;
            shut = MathF.Sin(Maths.InverseLerp(nextBlink, nextBlink + BlinkSeconds, clock) * MathF.PI) * 1.2f;
        }

        foreach (var side in Side.Both)
        {
            var amount = MathF.Max(shut, Share(side.Pick(FaceShapes.WinkLeft, FaceShapes.WinkRight)));
            var (upper, lower) = (dino[side.Of(Bone.RightUpperLid)], dino[side.Of(Bone.RightLowerLid)]);

            // Eyes that a clip has already shut stay as they are.
            amount *= Maths.InverseLerp(2, 20, upper.LocalRotation.AngleTo(lower.LocalRotation));
            upper.LocalRotation = Rotations.Slerp(upper.LocalRotation, Expression.ShutLid, amount);
            lower.LocalRotation = Rotations.Slerp(lower.LocalRotation, Expression.ShutLid, amount);
        }
    }

    private float Share(string shape) => dino.Skin.GetBlendShapeWeight(shapes.IndexOf(shape)) / SkinnedMeshRenderer.FullWeight;

    private void Speak()
    {
        const float Whisper = 0.03f;
        var loudness = dino.Voice.Exists() && dino.Voice.IsPlaying ? dino.Voice.Loudness : 0;

        // Measured against the loudest of late, so that a quiet child opens the mouth as wide as a loud one.
        loudest = MathF.Max(MathF.Max(loudness, Whisper), loudest * (1 - Maths.Damping(0.7f, Time.Delta)));
        var wanted = Maths.InverseLerp(0.1f, 1, loudness / loudest) * 0.8f;
        jaw += (wanted - jaw) * Maths.Damping(wanted > jaw ? 40 : 24, Time.Delta);
        dino[Bone.Jaw].Rotate(new(jaw * Expression.JawAngle, 0, 0));
        dino[Bone.Head].Rotate(new(-jaw * Expression.JawAngle * 0.22f, 0, 0));
    }

    /// <summary>The tail's direction hangs on a spring, so it swings on when the body stops turning.</summary>
    private void TrailTail()
    {
        const float MostBend = 0.5f;
        var hips = dino[Bone.Hips];
        var posed = (dino[Bone.Tail4].Position - dino[Bone.Tail1].Position).Normalized;
        tail = tail == Vector3.Zero ? posed : posed + (tail - posed).ClampedTo(MostBend);
        tailVelocity += ((posed - tail) * TailStiffness - tailVelocity * TailDamping) * Time.Delta;
        tail += tailVelocity * Time.Delta;
        var lag = hips.ToLocalDirection(tail - posed);
        foreach (var bone in Skeleton.TailBones)
            dino[bone].Rotate(new(MathF.Max(lag.Y, -0.15f) * 16, -lag.X * 20, 0));
    }

    private void Paddle()
    {
        const float PaddleHertz = 0.45f;
        dino[Bone.Hips].Rotate(new(1.6f * Wave(PaddleHertz, -0.2f), 0, 1.2f * Wave(PaddleHertz / 2)));
        foreach (var side in Side.Both)
        {
            dino[side.Of(Bone.RightArm)].Rotate(new Vector3(0, 7 * Wave(PaddleHertz, 0.25f), 11 * Wave(PaddleHertz)) * side.Sign);
            dino[side.Of(Bone.RightThigh)].Rotate(new(0, 0, side.Sign * 10 * Wave(PaddleHertz, -0.3f)));
        }
    }
}
