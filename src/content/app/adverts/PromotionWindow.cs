/*
 * Assembles the promotion canvas and hands its widgets to the controller through the controller's
 * fields. The component itself sits on the panel, not the canvas, so game input is suspended and
 * released as the panel is enabled and disabled. Create returns an object that the caller still
 * has to add to the scene.
 */
using Murrel.Game;

namespace Murrel.Content;

/// <summary>
/// The widgets of the <see cref="CrossPromoController"/>. While they show, keys and touches do not reach the scene behind.
/// </summary>
internal sealed class PromotionWindow : Component
{
    /// <summary>
    /// Below the 900 of the full-screen adverts, so one of those covers this window.
    /// </summary>
    private const int SortOrder = 800;

    public static SceneObject Create()
    {
        var canvas = new SceneObject(nameof(CrossPromoController)).Add(new Canvas { SortOrder = SortOrder });
        var url = Settings.Current.PromotionUrl;
        var promotion = canvas.Object.Add(new CrossPromoController { DescriptorUrl = url, LogOn = url != "" });
        var panel = canvas.Panel("PromoWindow", "New game!", 420, 400, Candy.Orange).WithClose(promotion.HidePromoWindow, "ClosePromo");
        // The name must match the one given to WithClose. BackKeyButton reads Input.Raw, so it can
        // answer while this window suspends the game's input.
        panel.Card.Object.FindChild("ClosePromo")!.Add<BackKeyButton>();
        promotion.PromoWindow = panel.Moving(new PromotionWindow()).Object;

        promotion.OkBtn = panel.Card.BlankButton("PromoPicture", null, 360, 240, null).At(0, 32);
        promotion.FrameImage = promotion.OkBtn.Face().Plate("Frame", 360, 240, Candy.Biscuit, radius: 24);
        promotion.PromoImage = promotion.FrameImage.Picture("Picture", null, 344, 224);
        promotion.PromoImage.CornerRadius = 17;
        promotion.NewTextImage = promotion.FrameImage.Emblem(Icon.Star, 72).At(Anchor.UpperLeft, 12, -22).Moving(new Idle { Sway = 8 });
        promotion.PlayBtn = panel.Foot().TextButton("PromoPlay", "Get it", Icon.Download, Candy.Green, null);
        promotion.PlayBtnText = promotion.PlayBtn.Face();
        return canvas.Object;
    }

    protected override void OnEnable() => Input.Suspended = true;

    protected override void OnDisable() => Input.Suspended = false;
}
