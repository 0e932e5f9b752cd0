namespace Murrel.Content;

/// <summary>Samples a move on one plan into a clip.</summary>
internal static class ClipBaker
{
    /// <summary>Short clips are mostly gaits, whose planted feet need close samples.</summary>
    private const float ShortClip = 1.5f;

    public static AnimationClip Bake(Anatomy anatomy, Move move)
    {
        var clip = new AnimationClip(move.Name, move.Length, move.WrapMode, move.Length < ShortClip ? 90 : 40);
        var poses = new Pose[clip.SampleCount];
        var frames = new BonePose[clip.SampleCount][];
        Parallel.For(0, frames.Length, i => frames[i] = Poser.Solve(anatomy, poses[i] = move.At(clip.TimeOfSample(i), anatomy.Plan)));

        // What a clip leaves out stays at ease, which is how a dinosaur is made.
        var atEase = Poser.Solve(anatomy, default);
        foreach (var bone in Skeleton.Bones)
        {
            Track(bone, ClipChannel.Position, local => new(local.Position, 0));
            Track(bone, ClipChannel.Rotation, local => local.Rotation.AsVector4());
            Track(bone, ClipChannel.Scale, local => new(local.Scale, 0));
        }

        var shapes = FaceShapes.Of(anatomy.Plan);
        foreach (var (name, amount) in Expression.Shapes.Where(shape => poses.Any(pose => shape.Amount(pose) > 0)))
        {
            clip.Add(Dino.SkinName, ClipChannel.BlendShape(shapes.IndexOf(name)), i =>
                new(Maths.Clamp01(amount(poses[i])) * SkinnedMeshRenderer.FullWeight));
        }

        move.Events.ForEach(sent => clip.Event(sent.Time, sent.Message));
        return clip;

        void Track(Bone bone, ClipChannel channel, Func<BonePose, Vector4> read)
        {
            if (frames.Any(frame => Vector4.DistanceSquared(read(frame[(int)bone]), read(atEase[(int)bone])) > 1e-9f))
                clip.Add(bone.ToString(), channel, i => read(frames[i][(int)bone]));
        }
    }
}
