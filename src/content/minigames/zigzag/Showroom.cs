/*
 * Keeps the visible kart in step with the shop's current item and gives feedback on a purchase.
 * Ask reports success by what the shop has chosen afterwards, and OnLateFrame then shows that kart
 * and hides the others.
 */
using Murrel.Game.Zigzag;

namespace Murrel.Content.Zigzag;

/// <summary>Shows the shop's chosen kart, and answers each try to buy one.</summary>
internal sealed class Showroom : Component
{
    public required VeskShop Shop { get; init; }
    public required SceneObject[] Karts { get; init; }

    public void Ask(int index)
    {
        // The purchase must come first, since the next line reads its outcome from currentItem.
        Shop.BuyItem(index);
        var isChosen = Shop.currentItem == index;
        Audio.Play(isChosen ? Sounds.Honk : Sounds.Wrong);
        if (isChosen)
            Tween.Value(Karts[index], 0.4f, 1, 0.6f, size => Karts[index].LocalScale = new(size)).Eased(Ease.OutElastic);
        else
            Tween.Value(Object, 0, 1, 0.6f, t => Shop.moneyText.Color = Maths.Lerp(Shop.errorColor, Color.White, t));
    }

    protected override void OnLateFrame()
    {
        // Karts must be in the same order as the shop's items, because the index is shared.
        for (var index = 0; index < Karts.Length; index++)
            Karts[index].SetActive(index == Shop.currentItem);
    }
}
