/*
 * Turns a picture's file name into a sprite in three steps: the name becomes a path in the
 * window's cache, the path a decoded texture, the texture a sprite. Null passes from step to step,
 * so a refused name or a missing file ends as a null sprite and not as an exception. The colour
 * parser stands apart from that chain.
 */
namespace Murrel.Game;

public sealed partial class CrossPromoController
{
    /// <summary>The promotion's files and pictures.</summary>
    public static class Utils
    {
        private const string FixedPictureName = "Cross_Promo_Image.png";
        private const float PixelsPerUnit = 40;

        public static string GetSettingsFilePath() => Cache.ListPath;

        public static bool ConfigFileExists() => Cache.HasList;

        /// <summary>Null for a name that is not a plain picture's.</summary>
        public static string? GetImagePath(string name = FixedPictureName) => Cache.PathOf(name);

        public static Texture? LoadPNG(string? filePath) => filePath == null ? null : PromotionCache.ReadPicture(filePath);

        public static Sprite? SpriteFromTex2d(Texture? tex)
        {
            if (tex == null)
            {
                Log.Info("Tex is null");
                return null;
            }

            // The sprite gets pixels of its own, so a later change to the texture passed in does
            // not show in it.
            var copy = new Texture(tex.Width, tex.Height);
            tex.Pixels.CopyTo(copy.Pixels, 0);
            return new Sprite(copy, PixelsPerUnit);
        }

        public static Sprite? GetSprite(string? path) => SpriteFromTex2d(LoadPNG(path));

        public static Sprite? GetPromoSprite(string name = FixedPictureName) => GetSprite(GetImagePath(name));

        /// <summary>From six or eight hexadecimal digits: red, green, blue and perhaps alpha.</summary>
        public static Color HexStrToColor(string hex)
        {
            // "#FF8000" gives the bytes 255, 128 and 0, with alpha 255 for want of a fourth; the
            // factor of 1/255 then brings them to about 1, 0.5, 0 and 1. An odd number of digits
            // throws.
            var channels = Convert.FromHexString(hex.Replace("0x", "").Replace("#", ""));
            var alpha = channels.Length > 3 ? channels[3] : byte.MaxValue;
            return new Color(channels[0], channels[1], channels[2], alpha) * (1f / byte.MaxValue);
        }
    }
}
