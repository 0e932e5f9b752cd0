namespace Murrel.Game.GameDrawLine;

/// <summary>What the draw-line game asks of its objects.</summary>
internal static class ObjectSearch
{
    extension(SceneObject thing)
    {
        /// <summary>The number after the first "-" of its name.</summary>
        public int? NumberInName => thing.Name.Split('-') is [_, var digits, ..] && int.TryParse(digits, out var number) ? number : null;

        public SceneObject? ChildTagged(string tag)
        {
            foreach (var child in thing.Children)
            {
                if (child.Tag == tag)
                    return child;
            }

            return null;
        }
    }
}
