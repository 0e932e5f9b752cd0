namespace VYN.Creatures.Objects;

/// <summary>What a creature eats, which decides its random personality.</summary>
public enum TrophicLevelType { UNDEFINED, HERBIVORE, OMNIVORES, CARNIVORE }

/// <summary>A creature's gender, for others to select by.</summary>
public enum CreatureGenderType { UNDEFINED, MALE, FEMALE, NEUTERED, HERMAPHRODITE }
