namespace Murrel.Content;

/// <summary>A ball on the end of the tail.</summary>
public sealed record TailClub(float Radius) : Feature
{
    internal override void Model(Anatomy anatomy)
    {
        var club = Shape.Ball(anatomy.Plan.Tail[^1].AsVector3(), Radius);
        anatomy.Clay.Add(club, 0.04f, bones: Anatomy.To(Bone.Tail4));
        anatomy.Marks.Add((club.Grown(0.02f), Swatch.Accent));
    }
}
