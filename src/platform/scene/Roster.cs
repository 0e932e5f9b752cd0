using System.Runtime.CompilerServices;

namespace Murrel.Platform;

/// <summary>
/// An ordered set of objects that a whole crowd can search by distance every frame. It keeps their positions packed side by side,
/// hears of every move, and measures several at a time.
/// </summary>
public sealed class Roster
{
    private readonly List<SceneObject> members = [];
    private readonly Dictionary<SceneObject, int> places = [];
    private readonly List<SceneObject> moved = [];
    private readonly Action<SceneObject> noteMove;
    private float[] xs = [], ys = [], zs = [];
    private bool needsRepacking;

    public Roster() => noteMove = NoteMove;

    /// <summary>In the order they were added. Destroyed objects stay until they are removed.</summary>
    public ListView<SceneObject> Members => new(members);

    public bool Contains(SceneObject member) => places.ContainsKey(member);

    /// <summary>False when it is a member already.</summary>
    public bool Add(SceneObject member)
    {
        if (!places.TryAdd(member, members.Count))
            return false;
        members.Add(member);
        member.PoseChanged += noteMove;
        needsRepacking = true;
        return true;
    }

    /// <summary>False when it was no member.</summary>
    public bool Remove(SceneObject member)
    {
        if (!places.Remove(member))
            return false;
        members.Remove(member);
        member.PoseChanged -= noteMove;
        needsRepacking = true;
        return true;
    }

    /// <summary>The first member after the given index that is no farther from the origin than the range; -1 when there is none.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // Vector code is very slow until it has been optimised.
    public int NextWithin(Vector3 origin, float range, int after = -1)
    {
        CatchUp();
        var limit = Vector.Create(range * range);
        for (var first = after + 1; first < members.Count; first += Vector<float>.Count)
        {
            var x = new Vector<float>(xs, first) - Vector.Create(origin.X);
            var y = new Vector<float>(ys, first) - Vector.Create(origin.Y);
            var z = new Vector<float>(zs, first) - Vector.Create(origin.Z);
            if (Vector.IndexOfWhereAllBitsSet(Vector.LessThanOrEqual(x * x + y * y + z * z, limit)) is >= 0 and var lane)
                return first + lane < members.Count ? first + lane : -1;
        }

        return -1;
    }

    private void NoteMove(SceneObject member)
    {
        // While nobody searches, the list of moves must not grow without end.
        if (moved.Count < members.Count)
            moved.Add(member);
        else
            needsRepacking = true;
    }

    private void CatchUp()
    {
        if (needsRepacking)
            Repack();
        foreach (var member in moved)
            Pack(places[member]);
        moved.Clear();
    }

    private void Repack()
    {
        // The spare room at the end lets a search read a whole vector from any member on.
        var room = members.Count + Vector<float>.Count;
        if (xs.Length < room)
            (xs, ys, zs) = (new float[2 * room], new float[2 * room], new float[2 * room]);
        for (var place = 0; place < members.Count; place++)
        {
            places[members[place]] = place;
            Pack(place);
        }

        moved.Clear();
        needsRepacking = false;
    }

    private void Pack(int place)
    {
        var position = members[place].Position;
        (xs[place], ys[place], zs[place]) = (position.X, position.Y, position.Z);
    }
}
