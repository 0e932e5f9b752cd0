namespace VYN.World;

/// <summary>A component that keeps its object's physics and render parts at hand. It raises no <c>OnUpdate</c>.</summary>
public class VYNWorldObject : VYNWorldBehaviour
{
    public RigidBody? ObjectRigidbody => field = field.OrNull() ?? Object.Get<RigidBody>();
    public Collider? ObjectCollider => field = field.OrNull() ?? Object.Get<Collider>();

    // These are of the object and its children, as they were when first asked for.
    public Renderer[] ObjectRenderer => field ??= [.. Object.GetAllInChildren<Renderer>()];
    public Collider[] ObjectColliders => field ??= [.. Object.GetAllInChildren<Collider>()];
    public SceneObject[] ObjectTransforms => field ??= [.. SystemTools.ActiveTree(Object)];
    public Mesh[] ObjectMeshes => field ??= [.. ObjectRenderer.OfType<MeshRenderer>().Select(renderer => renderer.Mesh).OfType<Mesh>()];

    protected override void OnFrame() { }
}
