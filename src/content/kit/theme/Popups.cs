/*
 * Floats words, stars and coins from two pools that AddTo fills once with inactive widgets. Say,
 * Scatter and FlyCoins take the next widget in turn and give Launch a pose function, which a tween
 * calls with t from 0 to 1 before the widget is switched off again. Stars and coins share the
 * tokens, so a busy moment can take back one that is still flying.
 */
namespace Murrel.Content;

/// <summary>Words that float up, stars that scatter and coins that fly to their counter. Points are pixels of the screen.</summary>
public sealed class Popups : Component
{
    private const int MostWords = 6, MostTokens = 32;
    private const int MostCoinsAtOnce = 8, StarsAtOnce = 7;
    private const float WordSeconds = 0.85f, StarSeconds = 0.55f, CoinSeconds = 0.6f;

    private TextWidget[] words = [];
    private ImageWidget[] tokens = [];
    private int wordsUsed;
    private int tokensUsed;

    /// <summary>Add it after what it is to float over, and before the panels.</summary>
    public static Popups AddTo(RectWidget screen)
    {
        var layer = screen.Group(nameof(Popups));
        return layer.Object.Add(new Popups
        {
            tokens = [.. Enumerable.Range(0, MostTokens).Select(_ => layer.Picture("Token", null, 38).Inactive())],
            words = [.. Enumerable.Range(0, MostWords).Select(_ => layer.Label("Word", "0", 38).Inactive())],
        });
    }

    /// <summary>Where the main camera shows a point of the world.</summary>
    public static Vector2 Over(Vector3 point) => Camera.Main?.WorldToScreen(point).XY ?? Screen.Size / 2;

    public void Say(string text, Vector2 point, Color? color = null, float size = 1)
    {
        var word = words[wordsUsed++ % MostWords];
        (word.Text, word.Color) = (text, color ?? Color.White);
        Launch(word, point, WordSeconds, (from, t) =>
        {
            word.AnchoredPosition = from + Vector2.UnitY * 64 * Ease.OutCubic.At(t);
            word.Object.LocalScale = new(size * Ease.OutBack.At(t * 4));
            // Full until t is 0.7, then fading: 0.5 at 0.85 and 0 at the end.
            word.Alpha = Maths.InverseLerp(1, 0.7f, t);
        });
    }

    public void Scatter(Icon icon, Vector2 point, float reach = 90)
    {
        for (var i = 0; i < StarsAtOnce; i++)
        {
            var token = NextToken(icon);
            var way = Vector3.FromHeading(360f * i / StarsAtOnce + Rng.Looks.Spread(20)).XZ * reach * Rng.Looks.Range(0.7f, 1.2f);
            Launch(token, point, StarSeconds, (from, t) =>
            {
                token.AnchoredPosition = from + way * Ease.OutCubic.At(t);
                // The sine grows the star from nothing to full size at half time and back to
                // nothing, so it needs no fade.
                token.Turned(way.X * t).Scaled(MathF.Sin(t * MathF.PI));
            });
        }
    }

    public void FlyCoins(int count, Vector2 point, RectWidget counter)
    {
        for (var i = 0; i < Math.Min(count, MostCoinsAtOnce); i++)
        {
            // Scatter may have left this token turned.
            var coin = NextToken(Icon.Coin).Turned(0);
            // Moved to the counter only to read the goal in the coin's own coordinates; Launch
            // then puts it at its start.
            coin.MoveToScreenPoint(counter.ScreenCentre);
            var (goal, swerve) = (coin.AnchoredPosition, Rng.Looks.InsideCircle().Normalized * 70);
            // All set off together, but each takes 0.06 seconds longer than the one before, so
            // they land in turn, the eighth after 1.02 seconds.
            Launch(coin, point, CoinSeconds + i * 0.06f, (from, t) =>
            {
                // The swerve shifts only the start of the blend, so it has no effect by t = 1 and
                // the coin ends on the goal.
                coin.AnchoredPosition = Maths.Lerp(from + swerve * Ease.OutCubic.At(t * 2), goal, Ease.InCubic.At(t));
                coin.Scaled(Ease.OutBack.At(t * 5));
            });
        }
    }

    private static void Launch(Graphic item, Vector2 point, float seconds, Action<Vector2, float> pose)
    {
        // A reused widget may still be in flight; its old tween would fight over the pose and
        // switch it off too early.
        item.Object.KillTweens();
        item.Object.SetActive(true);
        item.MoveToScreenPoint(point);
        var from = item.AnchoredPosition;
        // Posed before the tween's first step, so that no scale or alpha from its last use shows.
        pose(from, 0);
        Tween.Value(item.Object, 0, 1, seconds, t => pose(from, t)).Eased(Ease.Linear).Unscaled().Then(() => item.Object.SetActive(false));
    }

    private ImageWidget NextToken(Icon icon)
    {
        var token = tokens[tokensUsed++ % MostTokens];
        token.Sprite = Icons.Glossy(icon);
        return token;
    }
}
