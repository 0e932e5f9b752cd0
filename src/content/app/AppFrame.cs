using Murrel.Game;

namespace Murrel.Content;

/// <summary>What lives as long as the process, whichever scene it starts in.</summary>
public static class AppFrame
{
    public static void Setup()
    {
        Services.Told += Toast.Show;
        Services.AdvertCards = new AdvertCards();
        Scene.Add(nameof(MobileAdsManager)).Add(new MobileAdsManager
        {
            ContentRatings = { [Edition.Ostravel.ProductName] = "T", [Edition.Morvatel.ProductName] = "G" },
        });
        Scene.Add(PromotionWindow.Create());
        FocusRing.AddToProcess();
    }
}
