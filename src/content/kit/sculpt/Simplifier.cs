/*
 * Edge collapse guided by quadric errors. Reduce copies the shell and runs rounds until the
 * triangle target is met or a round folds nothing. In a round each vertex prices its neighbours in
 * parallel, the cheapest folds that do not disturb one another are made, and Renumber rewrites the
 * triangles. No vertex moves and the per-vertex arrays keep their length, so vertex numbers hold
 * until Remains packs those still in use.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Murrel.Content;

/// <summary>
/// Thins a closed shell by folding vertices into their neighbours where that shows least, so that detail stays in toes and lips.
/// </summary>
internal sealed class Simplifier
{
    /// <summary>Only the cheaper part of each round's folds is made; the others may be needless by the next round.</summary>
    private const float ShareTried = 0.45f;

    /// <summary>The price of long edges, which keeps triangles even enough to bend and shade well.</summary>
    private const float Evenness = 0.002f;

    /// <summary>The price of folding together vertices that different bones move.</summary>
    private const float Stiffness = 0.02f;

    /// <summary>A vertex in focus counts as this many.</summary>
    private const float FocusMass = 10;

    /// <summary>
    /// Errors, masses, fans and triangle corners share the numbering of this array, which is why
    /// folded vertices stay in it.
    /// </summary>
    private readonly ShellVertex[] vertices;
    private readonly Vector3[] positions;

    /// <summary>For each vertex, the sum of the squared distances to the planes it has swallowed, as a quadratic form.</summary>
    private readonly Matrix4x4[] errors;
    /// <summary>
    /// Starts at 1, or FocusMass inside the focus, and grows by what is folded in. It scales the
    /// edge price in CheapestFold, so a vertex that stands for many is dearer to move far.
    /// </summary>
    private readonly float[] masses;
    private readonly List<int> triangles;
    /// <summary>
    /// Built from the triangles, so it has to be rebuilt whenever they change; Renumber does both.
    /// </summary>
    private Fans fans;

    private Simplifier(Shell shell, Shape? focus)
    {
        vertices = [.. shell.Vertices];
        positions = Array.ConvertAll(vertices, vertex => vertex.Position);
        // Without a focus the comparison with null is false, so the mass is 1.
        masses = Array.ConvertAll(positions, position => focus?.Distance(position) < 0 ? FocusMass : 1);
        errors = [.. vertices.Zip(masses, (vertex, mass) => PlaneError(vertex) * mass)];
        triangles = [.. shell.Triangles];
        fans = new(CollectionsMarshal.AsSpan(triangles), vertices.Length);
    }

    public static Shell Reduce(Shell shell, int triangleCount, Shape? focus = null)
    {
        var simplifier = new Simplifier(shell, focus);
        var folded = int.MaxValue;
        // Folding an edge of a closed shell removes two triangles, hence half the excess, rounded
        // up: from 1000 to 801 asks for 100 folds and leaves 800. If no fold is permitted the loop
        // ends above the target.
        while (folded > 0 && simplifier.triangles.Count / 3 > triangleCount)
            folded = simplifier.FoldRound((simplifier.triangles.Count / 3 - triangleCount + 1) / 2);

        return simplifier.Remains();
    }

    private static Matrix4x4 PlaneError(ShellVertex vertex)
    {
        // The tangent plane as (normal, -normal·position). For normal (0, 1, 0) at height 2 it is
        // (0, 1, 0, -2), and a point at height 5 gives 3, squared by the quadratic form to 9.
        var plane = new Vector4(vertex.Normal, -Vector3.Dot(vertex.Normal, vertex.Position));
        return Matrix4x4.Create(plane * plane.X, plane * plane.Y, plane * plane.Z, plane * plane.W);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int FoldRound(int wanted)
    {
        var folds = new (int From, int Into)[vertices.Length];
        var costs = new float[vertices.Length];
        // CheapestFold only reads shared state and each call writes its own slots, so no lock is
        // needed. Folding has to wait until all prices are in.
        Parallel.For(0, vertices.Length, from => (folds[from], costs[from]) = CheapestFold(from));
        var possible = 0;
        for (var i = 0; i < folds.Length; i++)
        {
            // An Into of -1 marks a vertex with no permitted fold. The rest are packed to the
            // front, so that the sort sees no empty entries.
            if (folds[i].Into >= 0)
            {
                (folds[possible], costs[possible]) = (folds[i], costs[i]);
                possible++;
            }
        }

        Array.Sort(costs, folds, 0, possible);
        var touched = new bool[vertices.Length];
        var heirs = Enumerable.Range(0, vertices.Length).ToArray();
        var made = 0;
        for (var i = 0; i < possible * ShareTried && made < wanted; i++)
        {
            var (from, into) = folds[i];
            // Prices and facing checks were made on the mesh as it stood at the start of the
            // round, so a fold whose ends have since been disturbed waits for the next one.
            if (touched[from] || touched[into])
                continue;

            // The neighbours include the vertex folded into. Marking them all keeps an heir from
            // being folded away itself in this round, so one look-up in heirs is enough.
            foreach (var blade in fans[from])
                touched[blade.Next] = true;

            heirs[from] = into;
            errors[into] += errors[from];
            masses[into] += masses[from];
            made++;
        }

        Renumber(heirs);
        return made;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private ((int From, int Into) Fold, float Cost) CheapestFold(int from)
    {
        var (best, least) = (-1, float.MaxValue);
        foreach (var (into, _, _) in fans[from])
        {
            var place = new Vector4(positions[into], 1);
            var span = Vector3.DistanceSquared(positions[from], positions[into]);
            var bend = vertices[from].Bones.DifferenceFrom(vertices[into].Bones);
            // Squared distance to all planes gathered at both ends, measured at the place of the
            // vertex that stays, plus the edge price, which rises with length and with the
            // difference in bones.
            var cost = Vector4.Dot(Vector4.Transform(place, errors[from] + errors[into]), place)
                + masses[from] * span * (Evenness + Stiffness * bend * bend);
            // The price is compared first because the two checks walk the fans. On a closed
            // surface an edge borders two triangles, whose far corners are the two neighbours its
            // ends may share.
            if (cost < least && KeepsFacing(from, into) && SharedNeighbours(from, into) == 2)
                (best, least) = (into, cost);
        }

        return ((from, best), least);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool KeepsFacing(int from, int into)
    {
        foreach (var (next, last, _) in fans[from])
        {
            var face = Vector3.Cross(positions[next] - positions[into], positions[last] - positions[into]);
            var wanted = vertices[into].Normal + vertices[next].Normal + vertices[last].Normal;
            // Triangles that hold both ends vanish and are not judged. Any other must stay within
            // 60 degrees of its corners' summed normals; one squashed to no area gives 0 <= 0 and
            // also forbids the fold.
            if (next != into && last != into && Vector3.Dot(face, wanted) <= 0.5f * face.Length() * wanted.Length())
                return false;
        }

        return true;
    }

    /// <summary>An edge whose ends share more than two neighbours would pinch the surface shut.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int SharedNeighbours(int a, int b)
    {
        var shared = 0;
        var around = fans[b];
        foreach (var mine in fans[a])
        {
            foreach (var theirs in around)
                shared += mine.Next == theirs.Next ? 1 : 0;
        }

        return shared;
    }

    private void Renumber(int[] heirs)
    {
        var corners = CollectionsMarshal.AsSpan(triangles);
        var kept = 0;
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (heirs[corners[i]], heirs[corners[i + 1]], heirs[corners[i + 2]]);
            // Two corners with the same heir mean that the triangle has collapsed. Survivors are
            // written over the front of the list, never ahead of the read position.
            if (a != b && b != c && c != a)
            {
                (corners[kept], corners[kept + 1], corners[kept + 2]) = (a, b, c);
                kept += 3;
            }
        }

        CollectionsMarshal.SetCount(triangles, kept);
        fans = new(corners[..kept], vertices.Length);
    }

    private Shell Remains()
    {
        // Numbers are given in order of first use, and vertices that no triangle names are
        // dropped.
        var used = triangles.Distinct().ToArray();
        var numbers = used.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        return new([.. used.Select(vertex => vertices[vertex])], triangles.ConvertAll(vertex => numbers[vertex]));
    }
}
