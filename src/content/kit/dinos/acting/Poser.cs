/*
 * Solves one pose in a fixed order, because each bone's place is built on its parent's. The
 * constructor does the trunk, neck and head, which is all that the search for the deepest possible
 * stoop needs, and Solve then adds tail, arms and legs to the last trial. The root comes after
 * them, since laying a tumbled body on the ground needs the places of its head and feet. Places
 * and turns are kept within the root, while bones holds the local values that are returned. Limbs
 * are worked out for the right and mirrored by Side.
 */
namespace Murrel.Content;

/// <summary>
/// Turns a pose into the bones of one plan. It works outward from the hips, keeping each bone's place and turn within the root.
/// </summary>
internal sealed class Poser
{
    /// <summary>A leg gives this much, like rubber, before its foot leaves the ground.</summary>
    private const float LegStretch = 1.3f;

    /// <summary>An arm raised this far has a four-legged animal's paw as high as it goes.</summary>
    private const float FullRaise = 60;

    private readonly BodyPlan plan;
    private readonly Skeleton skeleton;
    /// <summary>
    /// May hold less Stoop than the caller asked for, once the search has cut it back.
    /// </summary>
    private readonly Pose pose;
    private readonly BonePose[] bones;
    /// <summary>
    /// The root's entry stays at zero, so heights here are measured from the ground before PoseRoot
    /// moves the animal.
    /// </summary>
    private readonly Vector3[] places = new Vector3[Skeleton.Bones.Length];
    private readonly Quaternion[] turns = new Quaternion[Skeleton.Bones.Length];
    private readonly Vector3 squash;

    /// <summary>
    /// The trunk goes first, because the neck hangs on the chest and needs its lean to level the
    /// head.
    /// </summary>
    private Poser(Anatomy anatomy, Pose pose)
    {
        (plan, skeleton, this.pose) = (anatomy.Plan, anatomy.Skeleton, pose);
        bones = skeleton.Sculpted();
        turns[(int)Bone.Root] = Quaternion.Identity;
        // Widening by this much keeps the volume: a squash of 0.19 leaves 0.81 of the height and
        // spreads both other axes by 1 / 0.9, about 1.11. Squash has to stay below 1, or the root
        // has no finite value.
        var spread = 1 / MathF.Sqrt(1 - pose.Squash);
        squash = new(spread, 1 - pose.Squash, spread);
        PoseNeck(PoseTrunk());
    }

    private bool IsUpright => plan.Stance is Stance.TwoLegs or Stance.Winged;

    /// <summary>How far the mouth and the skull are above the ground.</summary>
    private float HeadClearance => MathF.Min(
        Clearance(plan.Head.Snout.Centre + Vector3.Forward * (plan.Head.Snout.Radii.Z - 0.45f), 0.5f),
        Clearance(Vector3.Zero, 0.95f));

    /// <summary>
    /// The face is written from the pose as it was asked for, while the body may use a reduced
    /// stoop.
    /// </summary>
    public static BonePose[] Solve(Anatomy anatomy, Pose pose)
    {
        var poser = StoopingAsFarAsItCan(anatomy, pose);
        poser.PoseTail();
        foreach (var side in Side.Both)
        {
            poser.PoseArm(side);
            poser.PoseLeg(side);
        }

        poser.PoseRoot();
        Expression.Write(poser.bones, anatomy, pose);
        return poser.bones;
    }

    /// <summary>
    /// Tries the full stoop first and keeps it if the head stays above ground. Otherwise it halves
    /// the gap between a clear and a buried stoop, building a new Poser each time; from 1 that
    /// takes nine rounds, as 1/512 is the first gap below Precision. The last trial is returned, so
    /// it lies within Precision of the limit, on either side. A stoop of zero or less is never
    /// searched.
    /// </summary>
    private static Poser StoopingAsFarAsItCan(Anatomy anatomy, Pose pose)
    {
        const float Precision = 0.002f;
        var poser = new Poser(anatomy, pose);
        var (clear, buried) = (0f, poser.HeadClearance < 0 ? pose.Stoop : 0);
        while (buried - clear > Precision)
        {
            poser = new Poser(anatomy, pose with { Stoop = (clear + buried) / 2 });
            (clear, buried) = poser.HeadClearance < 0 ? (clear, poser.pose.Stoop) : (poser.pose.Stoop, buried);
        }

        return poser;
    }

    /// <summary>
    /// Height of a ball's underside, with place and radius in head sizes; negative means that it is
    /// below ground.
    /// </summary>
    private float Clearance(Vector3 inHead, float radius) => Posed(Bone.Head, plan.Head.At(inHead)).Y - radius * plan.Head.Size;

    /// <summary>Where a bone has taken a point of the sculpted body.</summary>
    private Vector3 Posed(Bone bone, Vector3 point) => places[(int)bone] + turns[(int)bone] * (point - skeleton[bone]);

    /// <summary>
    /// The parent must have been turned already, and the bone's Position settled, because its place
    /// is worked out here and does not follow later changes.
    /// </summary>
    private void Turn(Bone bone, Quaternion local)
    {
        var (index, parent) = ((int)bone, (int)skeleton.ParentOf(bone));
        bones[index].Rotation = local;
        places[index] = places[parent] + turns[parent] * bones[index].Position;
        turns[index] = turns[parent] * local;
    }

    /// <summary>
    /// Takes the parent's turn out first, so that Turn, which multiplies it back in, ends at
    /// exactly the turn given.
    /// </summary>
    private void TurnInRoot(Bone bone, Quaternion turn) => Turn(bone, turns[(int)skeleton.ParentOf(bone)].Inverted * turn);

    /// <summary>A small gesture of the arms leaves all four feet on the ground.</summary>
    private static float PawLift(float armUp) => Maths.SmoothRamp(FullRaise * 0.4f, FullRaise, armUp);

    /// <summary>Gives the degrees that the chest is pitched.</summary>
    private float PoseTrunk()
    {
        var crouch = MathF.Min(pose.Crouch + pose.Stoop * (IsUpright ? 0.45f : 0.12f), 1.05f);
        // A crouch of 1 lowers the hips until their ball touches the ground: with the centre at 1
        // and a radius of 0.3 the drop is 0.7. A negative crouch lifts them.
        var drop = crouch * (plan.Hips.Y - plan.Hips.W);
        var lean = IsUpright ? pose.Lean + pose.Stoop * 52 : pose.Lean * (pose.Lean > 0 ? 0.4f : 0.6f) + pose.Stoop * 8;
        // ArmsUp reads the lower of the two arms, so lifting one paw does not make the animal
        // rear; both at 60 tip it back by 32 degrees.
        if (plan.Stance == Stance.FourLegs)
            lean -= PawLift(pose.ArmsUp) * 32;

        var counterweight = IsUpright ? -lean * 0.002f : 0;
        bones[(int)Bone.Hips].Position += new Vector3(pose.Sway * plan.LegLength, -drop, pose.Push * plan.LegLength + counterweight);
        // The chest inherits the hips' turn, so 0.65 and 0.35 add up to the whole lean, which is
        // what the neck is given.
        Turn(Bone.Hips, Rotations.Euler(lean * 0.65f, pose.Twist * 0.3f, pose.Tilt * 0.5f));
        Turn(Bone.Chest, Rotations.Euler(lean * 0.35f, pose.Twist * (IsUpright ? 0.7f : 0.3f), pose.Tilt * 0.5f));
        return lean;
    }

    private void PoseNeck(float lean)
    {
        // A long neck does more of the turning than a short one, and the head stays a good deal more level than the chest.
        var neckShare = Math.Clamp(Vector3.Distance(skeleton[Bone.Neck1], skeleton[Bone.Head]) * 0.3f + 0.4f, 0, 0.6f);
        var look = new Vector3(pose.HeadPitch, pose.HeadYaw, pose.HeadTilt);
        var stoop = pose.Stoop * plan.StoopAngle;
        // The stoop is shared out as 3/6, 2/6 and 1/6, which make a whole, with the most at the
        // base. Both divisors count on three neck bones.
        foreach (var (index, bone) in Skeleton.NeckBones.Index())
            Turn(bone, Rotations.Euler(look * neckShare / 3 + Vector3.UnitX * stoop * (3 - index) / 6));

        // Undoes part of the trunk's lean, and 85% of whatever the neck stoops beyond 25 degrees.
        // With a StoopAngle of 65 and a full stoop that second part lifts the face by 34 degrees.
        var level = -lean * (IsUpright ? 0.5f : 0.8f) - MathF.Max(stoop - 25 * pose.Stoop, 0) * 0.85f;
        var thrownBack = pose.Jaw * Expression.JawAngle * 0.3f;
        Turn(Bone.Head, Rotations.Euler(look * (1 - neckShare) + Vector3.UnitX * (level - thrownBack)));
    }

    private void PoseTail()
    {
        var count = Skeleton.TailBones.Length;
        var hipsPitch = Maths.DeltaAngle(0, turns[(int)Bone.Hips].EulerAngles.X);
        foreach (var (index, bone) in Skeleton.TailBones.Index())
        {
            var tipward = index / (count - 1f);
            // The base follows the present pose and the tip the earlier one, so a swing runs down
            // the tail. The first bone also takes back 55% of the hips' pitch, or a bow would
            // throw the whole tail up.
            var lift = Maths.Lerp(pose.TailLift, pose.TipLift, tipward) * 0.3f - (index == 0 ? hipsPitch * 0.55f : 0);
            Turn(bone, Rotations.Euler(lift, -Maths.Lerp(pose.TailSwing, pose.TipSwing, tipward) * 0.4f, 0));

            // The ground holds it up.
            var end = Knots.At(plan.Tail, (index + 1f) / count);
            var reach = turns[(int)bone] * (end.AsVector3() - skeleton[bone]);
            // Shift is applied later by the root, so the ground lies at -Shift.Y here. An end of
            // radius 0.05 at height 0.02 is sunk by 0.03, and the bone is aimed that much higher
            // before the next one builds on it.
            var sunk = end.W - pose.Shift.Y - (places[(int)bone] + reach).Y;
            if (sunk > 0)
                TurnInRoot(bone, Rotations.FromTo(reach, reach + Vector3.Up * sunk) * turns[(int)bone]);
        }
    }

    private void PoseArm(Side side)
    {
        var (up, forward) = side.Pick((pose.LeftArmUp, pose.LeftArmForward), (pose.RightArmUp, pose.RightArmForward));
        var paw = side.Pick(pose.LeftPaw, pose.RightPaw);
        switch (plan.Stance)
        {
            case Stance.FourLegs:
                var raised = PawLift(up);
                var held = side.Of(new Vector3(0.15f + up * 0.003f - forward * 0.003f, -0.3f + up * 0.003f, 0.62f)) * plan.LegLength;
                var shoulder = places[(int)Bone.Chest] + turns[(int)Bone.Chest] * bones[(int)side.Of(Bone.RightArm)].Position;
                // Up to an arm angle of 24 the paw stays planted; from there to 60 it passes over
                // to a point held before the chest, which moves with the trunk.
                var target = Maths.Lerp(Planted(side.Of(Bone.RightHand), paw), shoulder + turns[(int)Bone.Chest] * held, raised);
                Reach(side.Of(Bone.RightArm), target, Rotations.Euler(-60 * raised + paw.Y * 70, 0, 0));
                break;
            case Stance.Winged:
                // Either Spread or a raised arm opens the wing: an arm at 30 with no Spread leaves
                // it half folded.
                var folded = 1 - Maths.Clamp01(pose.Spread + up / FullRaise);
                var elbow = Rotations.Euler(0, -pose.Elbows, -folded * 16);
                Swing(side, Bone.RightArm, up * 0.45f - folded * 30, forward * (1 - 0.5f * folded) - folded * 22, elbow, elbow);
                bones[(int)side.Of(Bone.RightArm)].Scale = new(1 - 0.2f * folded);
                break;
            case Stance.Swimmer:
                var flex = Rotations.Euler(0, 0, up * 0.15f - pose.Elbows * 0.5f);
                Swing(side, Bone.RightArm, up * 0.7f + paw.Y * 60, forward * 0.8f, flex, flex);
                break;
            default:
                // So short an arm has to open out and stretch as it rises, or it would be lost against the cheek.
                var rise = Maths.Clamp01(up / FullRaise);
                var bend = Rotations.Euler(-pose.Elbows * 0.7f - rise * 12, rise * 42 - pose.Elbows * 0.7f, rise * 14);
                Swing(side, Bone.RightArm, up * 0.88f, forward - rise * 12, bend, Rotations.Euler(-rise * 40, 0, 0));
                // Lengthened after Swing, so the stored places of forearm and hand stay as they
                // were; no later step reads them.
                bones[(int)side.Of(Bone.RightForearm)].Position *= 1 + rise * 0.4f;
                bones[(int)side.Of(Bone.RightHand)].Position *= 1 + rise * 0.3f;
                break;
        }
    }

    private void PoseLeg(Side side)
    {
        var (foot, toes) = side.Pick((pose.LeftFoot, pose.LeftToes), (pose.RightFoot, pose.RightToes));
        if (plan.Stance == Stance.Swimmer)
        {
            var flex = Rotations.Euler(0, 0, foot.Y * 20 + toes * 0.2f);
            Swing(side, Bone.RightThigh, foot.Y * 70 + MathF.Max(pose.Crouch, 0) * 35, foot.Z * 60, flex, flex);
            return;
        }

        // A tipped foot stands on its toe or heel.
        var tipped = MathF.Abs(Maths.SinDegrees(toes)) * plan.Leg.Paw.Z * (toes < 0 ? 1.2f : 0.3f);
        // The ankle rises by at least the height of the tipped foot, more on the toe (1.2) than on
        // the heel (0.3). At -30 degrees a paw of 0.2 gives 0.12. A foot already lifted higher
        // keeps its own height.
        var target = Planted(side.Of(Bone.RightFoot), foot with { Y = MathF.Max(foot.Y, tipped / plan.LegLength) });
        Reach(side.Of(Bone.RightThigh), target, Rotations.Euler(-toes, 0, 0));
    }

    /// <summary>Where an ankle belongs, allowing for the squash that the root will apply.</summary>
    private Vector3 Planted(Bone foot, Vector3 offset) => (skeleton[foot] + offset * plan.LegLength) / (squash with { Y = 1 });

    /// <summary>
    /// Counts on the three bones of a limb following one another in Bone.
    /// </summary>
    private void Swing(Side side, Bone upper, float up, float forward, Quaternion middle, Quaternion end)
    {
        Turn(side.Of(upper), side.Of(Rotations.Euler(0, -forward, up)));
        Turn(side.Of(upper + 1), side.Of(middle));
        Turn(side.Of(upper + 2), side.Of(end));
    }

    /// <summary>Bends a limb's two long bones, the way its knee is sculpted, so that its end is at the target.</summary>
    private void Reach(Bone upper, Vector3 target, Quaternion endTurn)
    {
        // With no turn of its own the bone takes its parent's, so this yields both the joint's
        // place and the parent's turn.
        Turn(upper, Quaternion.Identity);
        var (top, parentTurn) = (places[(int)upper], turns[(int)upper]);
        var (thigh, shin) = (bones[(int)upper + 1].Position, bones[(int)upper + 2].Position);
        // Between 0.8 and 1.3 the limb only changes size and keeps its sculpted bend. Nearer than
        // that the knee folds further; farther, the end falls short of the target.
        var stretch = Math.Clamp(Vector3.Distance(top, target) / (thigh + shin).Length(), 0.8f, LegStretch);
        (bones[(int)upper + 1].Position, bones[(int)upper + 2].Position) = (thigh, shin) = (thigh * stretch, shin * stretch);

        var (a, b) = (thigh.Length(), shin.Length());
        var axis = (target - top).Normalized;
        // Keeps the triangle of the two bones possible, and the divisor below above zero.
        var span = Math.Clamp(Vector3.Distance(top, target), MathF.Abs(a - b) + 0.01f, a + b);
        var aim = Rotations.FromTo(parentTurn * (thigh + shin), axis) * parentTurn;
        // The cosine rule gives how far along the axis the knee lies: bones of 3 and 4 over a span
        // of 5 give 1.8, and so a knee 2.4 off the axis.
        var along = (a * a - b * b + span * span) / (2 * span);
        var knee = axis * along + (aim * thigh).ProjectedOnPlane(axis).Normalized * MathF.Sqrt(MathF.Max(a * a - along * along, 0));
        TurnInRoot(upper, Rotations.FromTo(aim * thigh, knee) * aim);
        // Reads the upper bone's new turn, so it must follow the line above.
        TurnInRoot(upper + 1, Rotations.FromTo(turns[(int)upper] * shin, axis * span - knee) * turns[(int)upper]);
        TurnInRoot(upper + 2, endTurn);
    }

    private void PoseRoot()
    {
        var tumble = Rotations.Euler(pose.Flip, 0, pose.Roll);
        var turn = Rotations.Yaw(pose.Spin) * tumble;
        var pivot = new Vector3(0, plan.Chest.Y, (plan.Chest.Z + plan.Hips.Z) / 2);
        // Turns the body about a point in mid-trunk instead of the origin between its feet.
        var place = pivot - turn * pivot;
        if (plan.Stance != Stance.Swimmer && pose.Spread < 0.9f)
        {
            // Reaches 1 at a tilt of only about 10 degrees, and fades to 0 as Shift.Y rises to
            // 0.25 or Spread to 0.9, so a body in the air is not pulled down.
            var lying = Maths.Clamp01((1 - (tumble * Vector3.Up).Y) * 60) * Maths.Clamp01(1 - pose.Shift.Y * 4)
                * Maths.Clamp01(1 - pose.Spread / 0.9f);
            // At full weight this leaves place.Y at minus the lowest point: with 0.5 and a lowest
            // point of -0.3 it becomes 0.3.
            place.Y -= lying * (place.Y + LowestPoint(turn));
        }

        bones[(int)Bone.Root] = new(place + pose.Shift, turn, squash);
    }

    /// <summary>What a tumbled body would touch the ground with.</summary>
    private float LowestPoint(Quaternion turn)
    {
        (Bone Bone, Vector3 Centre, float Radius)[] balls =
        [
            (Bone.Hips, plan.Hips.AsVector3(), plan.Hips.W),
            (Bone.Chest, plan.Chest.AsVector3(), plan.Chest.W),
            (Bone.Head, plan.Head.Centre, plan.Head.Size),
            (Bone.LeftFoot, skeleton[Bone.LeftFoot], plan.Leg.End.Y),
            (Bone.RightFoot, skeleton[Bone.RightFoot], plan.Leg.End.Y),
        ];
        return balls.Min(ball => (turn * (Posed(ball.Bone, ball.Centre) * squash)).Y - ball.Radius);
    }
}
