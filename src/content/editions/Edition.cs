using Murrel.Game.Pet;

namespace Murrel.Content;

/// <summary>One of the family of games that share this code, each with its own pet.</summary>
public sealed record Edition(string Name)
{
    public static Edition Belvakor { get; } = new("Belvakor");

    public static Edition Hodrimax { get; } = new("Hodrimax");

    public static Edition Quenlith { get; } = new("Quenlith");

    public static Edition Morvatel { get; } = new("Morvatel");

    public static Edition Zuvek { get; } = new("Zuvek");

    /// <summary>The sea reptile.</summary>
    public static Edition Ostravel { get; } = new("Ostravel");

    public static IReadOnlyList<Edition> All { get; } = [Belvakor, Hodrimax, Quenlith, Morvatel, Zuvek, Ostravel];

    public static Edition Default => Belvakor;

    /// <summary>The edition that the running engine was started as.</summary>
    public static Edition Current => All.FirstOrDefault(static edition => edition.PackageId == App.PackageId) ?? Default;

    /// <summary>The rules choose the sea world, the analytics key and the advert rating by the words in it.</summary>
    public string ProductName { get; } = $"Murrel {Name}";

    public string PackageId { get; } = $"example.murrel.{Name.ToLowerInvariant()}";

    /// <summary>The pet, whose name the edition bears.</summary>
    public PlayerAniController.PlayerType Species { get; } = Enum.Parse<PlayerAniController.PlayerType>(Name);

    /// <summary>In any letter case; null when there is none.</summary>
    public static Edition? Named(string name) =>
        All.FirstOrDefault(edition => edition.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public override string ToString() => Name;
}
