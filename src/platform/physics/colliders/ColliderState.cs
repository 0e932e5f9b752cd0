namespace Murrel.Platform;

/// <summary>A collider's run-time record in the physics world; all zero until it first enters the scene.</summary>
internal struct ColliderState
{
    public ColliderSpace? Space;
    public int Serial;
    public int Leaf;
    public Solid Shape;
    public Bounds Box;
    public BodyMotion? Motion;

    /// <summary>Enabled on an active object.</summary>
    public bool IsLive;

    /// <summary>Has a leaf in the tree, which it keeps until the next step so that switching off and on again costs nothing.</summary>
    public bool IsPlaced;

    /// <summary>Waits to be measured.</summary>
    public bool IsStale;

    /// <summary>A setting changed since it was last measured.</summary>
    public bool IsReshaped;

    /// <summary>Its contacts are to be looked for in the next step.</summary>
    public bool HasMoved;

    /// <summary>Has been through a step, so that a move is a move and not just its being put in place.</summary>
    public bool IsSettled;

    /// <summary>Has ever moved once settled. Things that never have are scenery, and take no notice of each other.</summary>
    public bool HasTravelled;

    /// <summary>Part of a body that physics moves.</summary>
    public readonly bool IsSimulated => Motion is { IsSimulated: true };
}
