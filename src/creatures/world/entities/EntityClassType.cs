namespace VYN.World;

/// <summary>The kind of a world entity.</summary>
public enum EntityClassType
{
    Player,
    Creature,
    Plant,
    Object,
    Door,
    Item,
    Tool,
    Flashlight,
    Weapon,
    RangedWeapon,
    MeleeWeapon,
    Torch,
    Projectile,
    Explosive,
    Mine,
    Turret,
    Organism,
    BodyPart,
    Location,
    Fireplace,
    Waypoint,
    Marker,
    Breadcrumb,
    Mouse,
    Zone,
    Entity,
    Undefined,
}
