/*
 * Builds the object tree in one pass and returns its handle. An unscaled root holds a figure that
 * carries the kit's scale, with the bones, the skin and any separate eyes beneath it. One bone
 * array, indexed by Bone, serves the renderers, the anchors and the finished Dino, so it is made
 * first.
 */
namespace Murrel.Content;

/// <summary>Puts a dinosaur's objects together: bones, renderers, anchors and the components that keep it alive.</summary>
internal static class DinoAssembly
{
    /// <summary>A stooping neck carries the eyes this many times their own span.</summary>
    private const float EyeTravel = 4;

    /// <summary>A little light of their own keeps the eyes bright under the brow and at night.</summary>
    private static readonly Material EyeGlass = new() { Name = "Eyes", Gloss = 1, Emission = new(0.3f, 0.3f, 0.3f) };

    public static Dino Assemble(DinoKit kit, ColourScheme? scheme)
    {
        var (plan, anatomy, model) = (kit.Plan, kit.Anatomy, kit.Model);
        var root = new SceneObject(plan.Name);
        var figure = root.AddChild("Figure");
        figure.LocalScale = new(kit.Scale);
        var bones = MakeBones(anatomy, figure);
        var skin = figure.AddChild(Dino.SkinName)
            .Add(new SkinnedMeshRenderer(model.Body, bones, kit.Skin(scheme)) { ShadowMesh = model.Shadow });
        if (model.Eyes != null)
        {
            figure.AddChild("Eyes").Add(new SkinnedMeshRenderer(model.Eyes, bones, EyeGlass)
            {
                CastsShadows = false,
                ReceivesShadows = false,
                BoundsMargin = EyeTravel,
            });
            root.Add(new EyeBlink { Mesh = skin, BlendShape = plan.EyesClosedShape });
        }

        // The far mesh hangs on the same scaled figure, so the far kit needs no height of its own.
        // Its skin must come from that kit too, as a skin fits one level of detail.
        if (kit.FarFrom is { } distance)
            skin.Object.Add(new DistantLook(skin, distance, kit.Far.Model.Body, kit.Far.Skin(scheme)));

        Anchor(Dino.MouthName, Bone.Head, anatomy.Face.Mouth.Front);
        Anchor(Dino.NoseName, Bone.Head, anatomy.Face.Nostril with { X = 0 });
        Anchor(Dino.CrownName, Bone.Head, anatomy.Face.Toward(0, 90));
        Anchor(Dino.TummyName, Bone.Belly, anatomy.Clay.Exit(anatomy.Skeleton[Bone.Belly], Vector3.Forward));
        Anchor(Dino.TailTipName, Bone.Tail4, plan.Tail[^1].AsVector3());
        var dino = root.Add(new Dino(plan, kit.Height, bones, skin));
        root.Add(new Liveliness(dino));
        return dino;

        // Dino finds these by name and expects a hit. Places are in the plan's metres: a point at
        // height 1.2 on a bone at 1.0 sits 0.2 above it.
        void Anchor(string name, Bone bone, Vector3 place) => bones[(int)bone].AddChild(name, place - anatomy.Skeleton[bone]);
    }

    private static SceneObject[] MakeBones(Anatomy anatomy, SceneObject figure)
    {
        // Baked clips leave out tracks that match this pose, so the bones must start in it.
        var atEase = Poser.Solve(anatomy, default);
        var bones = new SceneObject[atEase.Length];
        foreach (var bone in Skeleton.Bones)
        {
            // Parents must come before their children in Skeleton.Bones, or this slot is still
            // null.
            var parent = bone == Bone.Root ? figure : bones[(int)anatomy.Skeleton.ParentOf(bone)];
            var made = bones[(int)bone] = parent.AddChild(bone.ToString());
            (made.LocalPosition, made.LocalRotation, made.LocalScale) = atEase[(int)bone];
        }

        return bones;
    }
}
