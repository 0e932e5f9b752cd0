/*
 * Gathers helpers that act on a whole tree of objects, and the push that sends a body flying. The
 * emitter and audio helpers go through Each, which applies one action to the components found in
 * the tree. ImpactForce takes its spin from TumblingAxis and reads the body's mass, so that must
 * be set beforehand.
 */
namespace Murrel.Game.Destroy;

/// <summary>What the city's things do to trees of objects and to bodies.</summary>
public static class GameObjectExtensions
{
    private const int MostLevelsClimbed = 15;
    private const float ForcePerStrength = 80;
    private const float LeastLiftPerKilogram = 0.3f;
    private const float BaseLift = 1.7f;
    private const float ImpactTorque = 1000;
    /// <summary>
    /// In degrees. The range of whole numbers leaves out its upper bound, hence the 1 added in
    /// TumblingAxis, which turns the direction by 70 to 110 degrees. A direction straight up is not
    /// changed by a yaw.
    /// </summary>
    private const int MostAxisStray = 20;

    /// <summary>Makes a root of the object and of everything below it, and returns them.</summary>
    public static List<SceneObject> UnparentChildren(this SceneObject aGameObject, bool onlyMeshes = false)
    {
        List<SceneObject> parts = [];
        // The tree is collected in full before anything is detached, since detaching changes the
        // tree.
        aGameObject.CollectTree(parts);
        // What has no mesh is not detached itself and stays with its parent.
        if (onlyMeshes)
            parts.RemoveAll(static part => part.Get<MeshRenderer>() is null);
        parts.ForEach(static part => part.SetParent(null));
        return parts;
    }

    public static SceneObject FindTopParentInCurrentLayer(this SceneObject aGameObject, int aLayer)
    {
        var top = aGameObject;
        // Only the parents' layers are compared, not the object's own. If the first parent is on
        // another layer, the object itself comes back.
        for (var level = 0; level < MostLevelsClimbed && top.Parent is { } parent && parent.Layer == aLayer; level++)
            top = parent;
        return top;
    }

    /// <summary>Throws a body along a direction and well up into the air, head over heels.</summary>
    public static void ImpactForce(this RigidBody aRigidBody, Vector3 aDirection, float aStrength)
    {
        // Lift grows with the mass while the push along the direction does not, so heavy bodies
        // fly more steeply. At 10 kilograms it lies between 4.7 and 11.7, against a direction of
        // length 1.
        var lift = Rng.Rules.Range(LeastLiftPerKilogram, 1f) * aRigidBody.Mass + BaseLift;
        aRigidBody.AddForce((aDirection + Vector3.Up * lift) * aStrength * ForcePerStrength);
        // Neither strength nor mass enters here, so a heavier body tumbles more slowly.
        aRigidBody.AddTorque(TumblingAxis(aDirection) * ImpactTorque);
    }

    public static void StopInChildren(this SceneObject aGameObject) => aGameObject.Each<ParticleEmitter>(static emitter => emitter.Stop());

    public static void PlayInChildren(this SceneObject aGameObject) => aGameObject.Each<ParticleEmitter>(static emitter => emitter.Play());

    public static void EmitInChildren(this SceneObject aGameObject, int count) =>
        aGameObject.Each<ParticleEmitter>(emitter => emitter.Emit(count));

    public static void SetEmissionInChildren(this SceneObject aGameObject, bool emits)
    {
        if (emits)
            aGameObject.PlayInChildren();
        else
            aGameObject.StopInChildren();
    }

    public static void SetAudioSourcesInChildren(this SceneObject aGameObject, bool state) =>
        aGameObject.Each<AudioSource>(source => source.Enabled = state);

    public static void SetChildrenActiveRecursively(this SceneObject aGameObject, bool active)
    {
        // The object's own active state is left alone; only what lies below it changes.
        foreach (var child in aGameObject.Children)
        {
            child.SetActive(active);
            child.SetChildrenActiveRecursively(active);
        }
    }

    public static void SetLayerRecursively(this SceneObject aGameObject, int aLayer) => aGameObject.SetLayerOfTree(aLayer);

    /// <summary>
    /// Tests the object's position, not its extent, and gives false when there is no main camera.
    /// </summary>
    public static bool IsInView(this SceneObject aGameObject) => Camera.Main?.Sees(aGameObject.Position) ?? false;

    /// <summary>Roughly square to the way that something is thrown.</summary>
    internal static Vector3 TumblingAxis(Vector3 direction) =>
        Rotations.Yaw(90 + Rng.Rules.Range(-MostAxisStray, MostAxisStray + 1)) * direction;

    private static void Each<T>(this SceneObject root, Action<T> act) where T : Component => root.GetAllInChildren<T>().ForEach(act);
}
