namespace Murrel.Platform;

/// <summary>One animatable property of a scene object. Clips blend where their tracks have equal channels on the same object.</summary>
public abstract record ClipChannel : IShared
{
    public static ClipChannel Position { get; } = new PositionChannel();

    public static ClipChannel Rotation { get; } = new RotationChannel();

    public static ClipChannel Scale { get; } = new ScaleChannel();

    /// <summary>A number of one of the object's components, such as a group's alpha. Keep it in a static field, and reuse it.</summary>
    public static ClipChannel Of<T>(Func<T, float> get, Action<T, float> set) where T : Component => new NumberChannel<T>(get, set);

    public static ClipChannel BlendShape(int index) => new BlendShapeChannel(index);

    /// <summary>What on the object holds the property; none when the object lacks it.</summary>
    internal virtual object? Holder(SceneObject target) => target;

    internal abstract Vector4 Read(object holder);

    internal abstract void Write(object holder, Vector4 value);

    internal virtual Vector4 Blend(Vector4 from, Vector4 to, float share) => from + (to - from) * share;

    private sealed record PositionChannel : ClipChannel
    {
        internal override Vector4 Read(object holder) => new(((SceneObject)holder).LocalPosition, 0);

        internal override void Write(object holder, Vector4 value) => ((SceneObject)holder).LocalPosition = value.AsVector3();
    }

    private sealed record ScaleChannel : ClipChannel
    {
        internal override Vector4 Read(object holder) => new(((SceneObject)holder).LocalScale, 0);

        internal override void Write(object holder, Vector4 value) => ((SceneObject)holder).LocalScale = value.AsVector3();
    }

    private sealed record RotationChannel : ClipChannel
    {
        internal override Vector4 Read(object holder) => ((SceneObject)holder).LocalRotation.AsVector4();

        internal override void Write(object holder, Vector4 value) => ((SceneObject)holder).LocalRotation = value.AsQuaternion();

        // The object normalises what is written, so a straight blend on the near side of the sphere is enough.
        internal override Vector4 Blend(Vector4 from, Vector4 to, float share) =>
            base.Blend(from, Vector4.Dot(from, to) < 0 ? -to : to, share);
    }

    private sealed record BlendShapeChannel(int Index) : ClipChannel
    {
        internal override object? Holder(SceneObject target) => target.Get<SkinnedMeshRenderer>();

        internal override Vector4 Read(object holder) => new(((SkinnedMeshRenderer)holder).GetBlendShapeWeight(Index));

        internal override void Write(object holder, Vector4 value) => ((SkinnedMeshRenderer)holder).SetBlendShapeWeight(Index, value.X);
    }

    private sealed record NumberChannel<T>(Func<T, float> Get, Action<T, float> Set) : ClipChannel where T : Component
    {
        internal override object? Holder(SceneObject target) => target.Get<T>();

        internal override Vector4 Read(object holder) => new(Get((T)holder));

        internal override void Write(object holder, Vector4 value) => Set((T)holder, value.X);
    }
}
