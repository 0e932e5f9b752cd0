/*
 * Sculpts one wing for the right side, then adds it to the clay, marks and claws through each
 * side, so that the left is its mirror image. The sail is a sheet of thin plates between the arm
 * and the hem, with scallops carved from its edge; a finger and two ribs stiffen it.
 */
namespace Murrel.Content;

/// <summary>A long finger from each wrist to <paramref name="Tip"/>, and a scalloped sail from there to the waist.</summary>
public sealed record Wings(Vector3 Tip) : Feature
{
    private const float Thickness = 0.066f;

    internal override void Model(Anatomy anatomy)
    {
        var arm = anatomy.Plan.Arm;
        var (shoulder, elbow, wrist) = (arm.Root.AsVector3(), arm.Middle.AsVector3(), arm.End.AsVector3());
        var waist = new Vector3(shoulder.X + 0.1f, shoulder.Y - 0.3f, 0);
        // Runs from the tip inward to the waist. The plates and the direction of the carving below
        // both rely on this order.
        Vector3[] hem = [Tip, new(wrist.X + 0.2f, wrist.Y - 0.64f, 0), new(elbow.X + 0.1f, elbow.Y - 0.5f, 0), waist];
        var sheet = new Sculpture()
            .Add(Shape.Plate(wrist, hem[0], hem[1], Thickness))
            .Add(Shape.Plate(wrist, hem[1], hem[2], Thickness))
            .Add(Shape.Plate(wrist, hem[2], elbow, Thickness))
            .Add(Shape.Plate(elbow, hem[2], waist, Thickness))
            .Add(Shape.Plate(elbow, waist, shoulder, Thickness));
        foreach (var (from, to) in hem.Zip(hem.Skip(1)))
        {
            var span = Vector3.Distance(from, to);
            var outward = new Vector3(from.Y - to.Y, to.X - from.X, 0).Normalized;
            // The ball's centre is 0.56 spans outside the edge and its radius 0.66, so it bites
            // 0.1 spans deep at the middle. The edge's ends are 0.75 spans from the centre, so the
            // hem's points stay.
            sheet.Carve(Shape.Ball((from + to) / 2 + outward * span * 0.56f, span * 0.66f), 0.05f);
        }

        var sail = new Shape(sheet.Distance, (shoulder + Tip) / 2, Vector3.Distance(shoulder, Tip) * 0.7f);
        var finger = Shape.Tube(Knots.Smooth([arm.End, new((wrist + Tip) / 2 + Vector3.UnitY * 0.05f, 0.052f), new(Tip, 0.04f)], 4));
        var ribs = Shape.Tube([new(hem[1], 0.042f), new(wrist, 0.046f), new(hem[2], 0.042f)]);
        // The coloured part of the sail only: finger, ribs, arm and trunk are taken out, each a
        // little swollen, so that the accent colour doesn't spill onto them.
        var panel = sail.Grown(0.02f).Without(finger.Grown(0.018f)).Without(ribs.Grown(0.004f))
            .Without(Shape.Tube([arm.Root, arm.Middle, arm.End]).Grown(0.02f))
            .Without(Shape.Tube([anatomy.Plan.Hips, anatomy.Plan.Chest]).Grown(0.05f));
        foreach (var side in Side.Both)
        {
            // Finger, sail and ribs share one binding, so that they bend together.
            var bones = anatomy.AlongLimb(side, Bone.RightArm, Tip);
            anatomy.Clay.Add(side.Of(finger), 0.02f, bones: bones).Add(side.Of(sail), 0.02f, bones: bones).Add(side.Of(ribs), bones: bones);
            anatomy.Marks.Add((side.Of(panel), Swatch.Accent));
            anatomy.Claws.Add((side.Of(Bone.RightHand), side.Of(wrist), side.Of(new Vector3(0, 0.13f, 0.06f)), 0.04f));
        }
    }
}
