/*
 * Checks that data objects are copied by value into the objects their owner already holds, and
 * that the copies do not share what must stay separate. Assigning to a property such as Status or
 * SpawnPoints copies the content rather than replacing the reference, so null, the object itself
 * and a cloned owner are the cases to watch.
 */
namespace Murrel.Creatures.Tests;

public class DataObjectTests
{
    [Fact]
    public void Copy_takes_settings_into_the_held_sub_objects_and_leaves_what_is_kept()
    {
        using var game = Play.Stage();
        var source = new EntityStatusObject { UseAging = true, MaxAge = 9, MassMin = 7, InfoText = "Rex" };
        source.Corpse.CorpseRemovingDelay = 3;
        source.SetAge(5);
        var entity = Place<VYNWorldEntity>("Rock");
        // Fetched before the assignment, so that the later checks can show that the same corpse
        // object is still held and still belongs to the rock.
        var corpse = entity.Status.Corpse;

        entity.Status = source;

        var status = entity.Status;
        Assert.Equal((true, 9f, "Rex", 3f), (status.UseAging, status.MaxAge, status.InfoText, corpse.CorpseRemovingDelay));
        // Mass and age are the entity's own: the source's 7 and 5 are left behind, and the rock
        // keeps 1 and 0.
        Assert.Equal((1f, 0f), (status.MassMin, status.Age));
        Assert.Same(corpse, status.Corpse);
        Assert.Same(entity, corpse.OwnerComponent);
        status.Enabled = true;
        Assert.False(status.IsDestructible, "a disabled source hands on that it cannot be destroyed");
    }

    /// <summary>
    /// Reflection finds the Copy methods, inherited ones included, so a new data class with a
    /// public parameterless constructor is covered without a change here. Nothing is compared
    /// afterwards; a case fails when Copy throws.
    /// </summary>
    [Fact]
    public void Every_class_can_be_made_and_copied_from_nothing_from_another_and_from_itself()
    {
        using var game = Play.Stage();
        var copies =
            from type in typeof(VYNObject).Assembly.GetTypes()
            where type.IsAssignableTo(typeof(VYNObject)) && !type.IsAbstract && type.GetConstructor([]) is not null
            from method in type.GetMethods()
            where method.Name == "Copy" && method.GetParameters() is [var only] && only.ParameterType.IsAssignableFrom(type)
            select (type, method);

        // Guards against an empty query, for which the loop below would pass without testing
        // anything.
        Assert.NotEmpty(copies);
        foreach (var (type, copy) in copies)
        {
            var target = Activator.CreateInstance(type);
            foreach (var source in (object?[])[null, Activator.CreateInstance(type), target])
                copy.Invoke(target, [source]);
        }
    }

    [Fact]
    public void A_list_takes_copies_and_survives_being_given_itself()
    {
        using var game = Play.Stage();
        var point = new SpawnPointObject(Scene.Add("Nest"), 8, 3) { LevelOffset = 2 };
        var group = new ReferenceGroupObject { SpawnPoints = [point] };

        var held = group.SpawnPoints;
        // Source and destination are the same list here; a setter that cleared its list before
        // reading the source would lose the point.
        group.SpawnPoints = held;

        var copy = Assert.Single(group.SpawnPoints);
        Assert.NotSame(point, copy);
        // The arguments 8 and 3 end up as maximum 8 and minimum 3, and the level offset of 2 is
        // not carried over into the copy.
        Assert.Equal((3f, 8f, 0f), (copy.SpawningRangeMin, copy.SpawningRangeMax, copy.LevelOffset));
    }

    [Fact]
    public void A_copy_of_a_live_entity_owns_its_parts_and_shares_its_population()
    {
        using var game = Play.Stage();
        AddRegister();
        var original = Place<VYNCreatureEntity>("Raptor");
        original.EnterZone("Lake");

        // The clone must point its parts at itself and join the original's population as second
        // member, but it has entered no zone, so it must not inherit the original's.
        var copy = original.Object.Clone().Require<VYNCreatureEntity>();

        Assert.Same(copy, copy.Status.Corpse.OwnerComponent);
        Assert.Same(original.Message.ReferenceGroup, copy.Message.ReferenceGroup);
        Assert.Equal(2, copy.Message.ReferenceGroup!.ActiveObjectsCount);
        Assert.False(copy.IsInZone("Lake"));
    }
}
