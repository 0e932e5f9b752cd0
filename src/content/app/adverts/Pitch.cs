namespace Murrel.Content;

/// <summary>What one advert card says: it is about one of the game's own modes, or another edition.</summary>
/// <param name="Offered">The edition whose store page the card can open.</param>
internal sealed record Pitch(string Title, string Line, Color Color, Func<Sprite> Sticker, Asset<Sprite> Poster, Edition? Offered = null)
{
    /// <summary>Modes and editions by turns.</summary>
    public static Pitch[] For(Edition pet)
    {
        var friends = Edition.All.Where(other => other != pet).Select(Friend).ToArray();
        return
        [
            new("Explore the wild!", "Roam, roar and grow strong", Candy.Green, () => ModeArt.Wild, new(() => ModeArt.WildPoster(pet))),
            friends[0],
            new("Smash the city!", "Stomp about and win coins", Candy.Orange, () => ModeArt.City, new(() => ModeArt.CityPoster(pet))),
            friends[1],
            new("Nine mini-games!", "Play them all and win coins", Candy.Purple, () => ModeArt.Games, Asset.Of(ModeArt.GamesPoster)),
            .. friends[2..],
        ];
    }

    private static Pitch Friend(Edition friend) => new(
        $"Meet {friend.Name}!",
        "A new friend who talks back",
        Portraits.GroundOf(friend),
        () => Portraits.Badge(friend),
        Asset.Of(() => ModeArt.PetPoster(friend)),
        friend);
}
