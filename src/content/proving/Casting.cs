namespace Murrel.Content.Proving;

/// <summary>Stage directions that several stations give their animals.</summary>
internal static class Casting
{
    /// <summary>Brings one on, facing +x and showing its gizmos. It still needs a home and a way of finding the ground.</summary>
    public static CreatureSetup Enters(this ProvingAnimal kind, Stage stage, Vector3 position)
    {
        var animal = kind.Create(position).ShowsGizmos();
        stage.Add(animal.Object).With(new Tracks()).On(Grounds.Creatures).Forward = Vector3.Right;
        return animal;
    }

    /// <summary>Sets flags up and has the animal go from one to the next. The first is its home.</summary>
    public static CreatureSetup Tours(this CreatureSetup animal, Stage stage, string mode, params Vector3[] stops)
    {
        SceneObject[] flags = [.. stops.Select(stop => stage.Add(Apparatus.Flag.At(stop)))];
        animal.LivesAt(flags[0]);
        animal.Patrols(flags, mode: mode);
        return animal;
    }
}
