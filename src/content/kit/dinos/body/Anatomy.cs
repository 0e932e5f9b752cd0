/*
 * Sculpts a body plan into clay that is bound to bones, and gathers the painted marks and claws
 * along the way. The constructor does all the work, and its order matters: the skeleton needs the
 * face, the modelling needs the skeleton, and Trunk is copied before the limbs go on. The plan's
 * features come last and are handed this object, so they can build on the finished limbs. Knots
 * are four-part vectors, a place with its radius in W. Limbs are planned for the right side and
 * mirrored for the left.
 */
namespace Murrel.Content;

/// <summary>A plan worked out: its skeleton, its clay and the marks painted on it. The same for every level of detail.</summary>
internal sealed class Anatomy
{
    public Anatomy(BodyPlan plan)
    {
        Plan = plan;
        Face = new(plan.Head);
        Skeleton = new(plan, Face);
        Spine = new(plan);
        ModelTrunk();
        ModelHead();
        // Has to be a copy, since Clay goes on growing below.
        Trunk = Clay.Copy();
        foreach (var side in Side.Both)
        {
            ModelLimb(side, Bone.RightArm, plan.Arm);
            ModelLimb(side, Bone.RightThigh, plan.Leg);
        }

        foreach (var feature in plan.Features)
            feature.Model(this);
    }

    public BodyPlan Plan { get; }

    public Face Face { get; }

    public Skeleton Skeleton { get; }

    public Spine Spine { get; }

    /// <summary>The body with its mouth still uncut.</summary>
    public Sculpture Clay { get; } = new();

    /// <summary>The clay without limbs or features.</summary>
    public Sculpture Trunk { get; }

    /// <summary>Whatever of the surface lies inside one of these shapes is painted in its colour, later ones over earlier.</summary>
    public List<(Shape Shape, Swatch Swatch)> Marks { get; } = [];

    /// <summary>Where each claw starts and points, and how long and thick it is.</summary>
    public List<(Bone Bone, Vector3 Root, Vector3 Reach, float Radius)> Claws { get; } = [];

    public static Binding To(Bone bone) => Binding.To((int)bone);

    /// <summary>
    /// Takes the right-hand bone and end point, and mirrors both for the side.
    /// </summary>
    public Binding AlongLimb(Side side, Bone upper, Vector3 end) =>
        Skeleton.Along([side.Of(upper), side.Of(upper + 1), side.Of(upper + 2)], side.Of(end));

    /// <summary>How the clay at a point is bound, for what is stuck on there.</summary>
    public BoneWeight BonesAt(Vector3 p)
    {
        // One weight for each bone, of which only the strongest are kept. The answer depends on
        // what Clay holds at the time of the call.
        Span<float> weights = stackalloc float[Skeleton.Bones.Length];
        Clay.Weigh(p, weights);
        return BoneShares.Strongest(weights);
    }

    private void ModelTrunk()
    {
        var (hips, chest) = (Plan.Hips, Plan.Chest);
        // Halfway between the two balls and 0.015 thicker than their average: radii of 0.30 and
        // 0.26 give 0.295.
        var waist = (hips + chest) / 2 + Vector4.UnitW * 0.015f;
        // The outer points mirror the waist through the hips and the chest, so each bone's stretch
        // is centred on its own ball and the two meet at the waist.
        var trunk = Binding.Along([(int)Bone.Hips, (int)Bone.Chest],
            [(2 * hips - waist).AsVector3(), waist.AsVector3(), (2 * chest - waist).AsVector3()]);
        var tummy = Skeleton[Bone.Belly] + new Vector3(0, -0.08f, Plan.Stance == Stance.TwoLegs ? 0.33f : 0.25f) * hips.W;
        Clay.Add(Shape.Tube(Knots.Smooth([hips, waist, chest], 4)), bones: trunk)
            .Add(Shape.Ball(tummy, hips.W * 0.84f), 0.08f, bones: To(Bone.Belly))
            .Add(Shape.Tube(Knots.Smooth(Plan.Tail, 12)), 0.1f, bones: Skeleton.Along(Skeleton.TailBones, Plan.Tail[^1].AsVector3()))
            .Add(Shape.Tube(Knots.Smooth(Plan.Neck, 3 * Plan.Neck.Length - 3)), 0.07f,
                bones: Skeleton.Along(Skeleton.NeckBones, Skeleton[Bone.Head]));
    }

    private void ModelHead()
    {
        var size = Plan.Head.Size;
        Clay.Add(Face.Solid, 0.05f, bones: new(Face.Mouth.BonesAt));
        foreach (var side in Plan.Head.HasBeak ? [] : Side.Both)
        {
            // The ball's centre is about 0.114 head sizes from the nostril and its radius is
            // 0.125, so the nostril lies just beneath its surface.
            Clay.Add(Shape.Ball(side.Of(Face.Nostril) - new Vector3(0, 0.09f, 0.07f) * size, 0.125f * size), 0.1f * size,
                bones: To(Bone.Head));
        }
    }

    /// <summary>
    /// The callers pass the right-hand bone for both sides, which is why comparing it with
    /// RightThigh below finds either leg.
    /// </summary>
    private void ModelLimb(Side side, Bone upper, LimbPlan limb)
    {
        var outward = (limb.End - limb.Middle).AsVector3().Normalized;
        // Runs past the end by its radius, so that the rounded tip is covered as well.
        var bones = AlongLimb(side, upper, limb.End.AsVector3() + outward * limb.End.W);
        Clay.Add(side.Of(Shape.Tube(Knots.Smooth([limb.Root, limb.Middle, limb.End], 8))), limb.Root.W * 0.32f, bones: bones);
        if (Plan.Stance == Stance.Swimmer)
        {
            // Brings the egg's X axis into line with the limb: one that points along Z gets a yaw
            // of -90 degrees, one along X gets none.
            var turn =
                new Vector3(18, -float.RadiansToDegrees(MathF.Atan2(outward.Z, outward.X)), float.RadiansToDegrees(MathF.Asin(outward.Y)));
            Clay.Add(side.Of(Shape.Egg(limb.End.AsVector3() - outward * 0.06f, limb.Paw, turn)), 0.08f, bones: bones);
            var tip = limb.End.AsVector3() + outward * limb.Paw.X;
            // Cutting away the inner ball leaves a crescent that starts, along the middle of the
            // flipper, half a paw length short of the tip.
            var dipped = Shape.Ball(tip, limb.Paw.X * 0.75f).Without(Shape.Ball(tip - outward * limb.Paw.X * 1.3f, limb.Paw.X * 0.8f));
            Marks.Add((side.Of(dipped), Swatch.Marking));
        }
        else if (upper == Bone.RightThigh || Plan.Stance == Stance.FourLegs)
        {
            ModelFoot(side, side.Of(upper + 2), limb);
        }
        else
        {
            ModelHand(side, limb, outward);
        }
    }

    private void ModelFoot(Side side, Bone bone, LimbPlan leg)
    {
        var paw = leg.Paw;
        // Sits lower than the egg's own half height, so its underside reaches below the ground for
        // the sole to be cut flat.
        var centre = new Vector3(leg.End.X, paw.Y * 0.7f, leg.End.Z + paw.Z - leg.End.W * 1.1f);
        var foot = new Sculpture().Add(Shape.Egg(centre, paw));
        // Counts at least three toes, so that a foot with one or two does not get huge ones.
        var radius = paw.X * 1.2f / Math.Max(leg.Digits, 3);
        for (var toe = 0; toe < leg.Digits; toe++)
        {
            // Toes fan out 38 degrees apart, turned 5 degrees as a whole: three of them point to
            // -33, 5 and 43.
            var direction = Rotations.Euler(new Vector3(0, 5 + (toe - (leg.Digits - 1) / 2f) * 38, 0)) * Vector3.UnitZ;
            var tip = (centre + direction * paw * 0.82f) with { Y = radius * 0.95f };
            foot.Add(Shape.Ball(tip, radius), 0.03f);
            var pointing = (direction + Vector3.UnitZ - Vector3.UnitY * 0.35f).Normalized;
            Claws.Add((bone, side.Of(tip + pointing * radius * 0.6f), side.Of(pointing * (leg.ClawLength + radius * 0.4f)),
                radius * 0.68f));
        }

        // Negating the smooth minimum gives a smooth maximum, which keeps only what is both inside
        // the foot and above the ground, with the edge rounded.
        var flatSoled = new Shape(p => -Shape.SmoothMin(-foot.Distance(p), p.Y, 0.03f), centre, MathF.Max(paw.X, paw.Z) + radius);
        Clay.Add(side.Of(flatSoled), 0.06f, bones: To(bone));
    }

    private void ModelHand(Side side, LimbPlan arm, Vector3 outward)
    {
        var (bone, size) = (side.Of(Bone.RightHand), arm.Paw.X);
        var palm = arm.End.AsVector3() + outward * size * 0.4f;
        Clay.Add(side.Of(Shape.Ball(palm, size)), 0.02f, bones: To(bone));
        for (var finger = 0; finger < arm.Digits; finger++)
        {
            // Centres the fan on the arm's own direction: three fingers stand at -44, 0 and 44
            // degrees.
            var direction = Rotations.Euler(new Vector3(14, (finger - (arm.Digits - 1) / 2f) * 44, 0)) * outward;
            var tip = palm + direction * size * 1.05f;
            Clay.Add(side.Of(Shape.Limb(palm, size * 0.5f, tip, size * 0.44f)), 0.012f, bones: To(bone));
            // The claw starts 0.2 of the hand's size past the fingertip's centre, still within its
            // radius of 0.44, so no gap shows.
            Claws.Add((bone, side.Of(tip + direction * size * 0.2f),
                side.Of((direction - Vector3.UnitY * 0.3f) * (arm.ClawLength + size * 0.2f)), size * 0.33f));
        }
    }
}
