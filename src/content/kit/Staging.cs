namespace Murrel.Content;

/// <summary>What nearly every scene begins with: a camera, a sun and music.</summary>
public static class Staging
{
    /// <summary>The shape of a tall screen, which the camera of a game played on one always keeps in view.</summary>
    public const float TallAspect = (float)Screen.ShortSide / Screen.LongSide;

    /// <summary>The main camera on a rig that the rules move, looking so many degrees down, for a game on a tall screen.</summary>
    public static Camera MountCamera(this SceneObject rig, Vector3 place, float pitch, float fieldOfView) => rig
        .AddChild(new SceneObject("Main Camera") { Tag = Camera.MainTag, LocalPosition = place, LocalEulerAngles = new(pitch, 0f, 0f) })
        .Add(new Camera { FieldOfView = fieldOfView, NarrowestAspect = TallAspect });

    /// <summary>Keeps an emitter at hand that sends out nothing until it is asked to, and then draws over any sprite.</summary>
    public static ParticleEmitter AddEffect(this SceneObject holder, ParticleEmitter emitter, float height = 0)
    {
        const int OverSprites = 20;
        (emitter.PlaysOnEnable, emitter.SortingOrder) = (false, OverSprites);
        holder.AddChild(emitter.At(Vector3.Up * height));
        return emitter;
    }

    extension(Stage stage)
    {
        public Camera AddCamera(Vector3 position, Vector3 lookAt, float fieldOfView = 40f)
        {
            var rig = stage.Add(new SceneObject("Main Camera") { Tag = Camera.MainTag, Position = position });
            rig.LookAt(lookAt);
            return rig.Add(new Camera { FieldOfView = fieldOfView });
        }

        /// <summary>A warm sun over the left shoulder of a camera that looks along +z.</summary>
        public Light AddSun(float shadowRange = 10f, float pitch = 48f, float yaw = 32f) =>
            stage.Add(new SceneObject("Sun") { EulerAngles = new(pitch, yaw, 0f) }).Add(new Light { ShadowRange = shadowRange });

        /// <summary>Music or ambience that plays round and round from the start.</summary>
        public AudioSource AddLoop(AudioClip clip, float volume = 1f) =>
            stage.Add(new AudioSource { Clip = clip, Volume = volume, Loop = true, PlayOnStart = true });
    }
}
