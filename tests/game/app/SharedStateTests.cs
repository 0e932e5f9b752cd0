/*
 * Checks state that is reached through static members, such as the purse, the stored level and the
 * advert counter, and the choice of an analytics key by product and package.
 */
namespace Murrel.Game.Tests;

public sealed class SharedStateTests
{
    /// <summary>
    /// The purse opens at 200, as adding 0 shows. Results are held between 0 and int.MaxValue;
    /// plain int addition of 200 and int.MaxValue would wrap round to a negative number.
    /// </summary>
    [Theory]
    [InlineData(0, 200)]
    [InlineData(-500, 0)]
    [InlineData(int.MaxValue, int.MaxValue)]
    [InlineData(int.MinValue, 0)]
    public void The_purse_stays_in_range_tells_its_listeners_and_survives_a_restart(int amount, int expected)
    {
        using var game = AppPlay.Start(SceneNames.Hub);
        List<int> told = [];
        PlayerPrefsKey.CoinChange += told.Add;
        PlayerPrefsKey.AddGameCoins(amount);
        Assert.Equal([expected], told);
        Assert.Equal($"{expected}", game.Seconds(2.5f).TextOf("Purse"));
        Assert.Equal(expected, game.Restart().Coins);
    }

    /// <summary>
    /// Levels beyond either end take the attack of that end: 10 below, 30 above.
    /// </summary>
    [Theory]
    [InlineData(-3, 10)]
    [InlineData(19, 30)]
    [InlineData(400, 30)]
    public void Any_stored_level_has_an_attack(int stored, int attack)
    {
        using var game = Play.Stage();
        Preferences.SetInt("PlayerLevel", stored);
        Assert.Equal(attack, PlayerPrefsKey.PlayerAttack());
    }

    [Fact]
    public void The_gap_between_allowed_adverts_grows()
    {
        using var game = Play.Stage();
        // Reading the property counts as an attempt, so twelve reads allow the 1st, 3rd, 6th and
        // 10th, with gaps of 2, 3 and 4.
        Assert.Equal([1, 3, 6, 10], Enumerable.Range(1, 12).Where(_ => PlayerPrefsKey.CanShowAds));
    }

    /// <summary>
    /// The row number is read from the last two characters of the key. The first product names two
    /// editions and must give the earlier row; the lower-case one matches nothing and gives null.
    /// </summary>
    [Theory]
    [InlineData("Murrel Belvakor and Hodrimax", "x", 3)]
    [InlineData("Murrel Eskarel", "x", 8)]
    [InlineData("Murrel Zuvek", "example.murrel.zuvek", 20)]
    [InlineData("murrel belvakor", "x", null)]
    public void The_first_matching_row_gives_the_analytics_key(string product, string package, int? row) =>
        Assert.Equal(row, AnalyticsKeys.ForStartScreen(product, package) is { Length: 20 } key ? int.Parse(key[^2..]) : null);
}
