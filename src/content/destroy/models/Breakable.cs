namespace Murrel.Content.Destroy;

/// <summary>A model made of parts: drawn as one mesh while it is whole, and part by part once it has burst.</summary>
internal sealed class Breakable : Asset
{
    private const float PieceDetail = 0.9f;

    private readonly Asset<Piece[]> pieces;

    public Breakable(string name, params Action<MeshBuilder>[] parts)
    {
        Name = name;
        Whole = new Prop(name, m => Array.ForEach(parts, part => part(m)));
        pieces = Of(() => Array.ConvertAll(parts, Cut));
    }

    public string Name { get; }
    public Prop Whole { get; }
    public Piece[] Pieces => pieces;
    public override bool IsMade => Whole.IsMade && pieces.IsMade;

    /// <summary>One part for each of so many places or turns.</summary>
    public static IEnumerable<Action<MeshBuilder>> Several(int count, Action<MeshBuilder, int> part) =>
        Enumerable.Range(0, count).Select(index => (Action<MeshBuilder>)(m => part(m, index)));

    public override void Make()
    {
        Whole.Make();
        pieces.Make();
    }

    private static Piece Cut(Action<MeshBuilder> part)
    {
        var inPlace = new MeshBuilder(PieceDetail);
        part(inPlace);
        var mesh = inPlace.Build();

        var centred = new MeshBuilder();
        using (centred.At(-mesh.Bounds.Center))
            return new(centred.Add(mesh).Build("Piece"), mesh.Bounds.Center);
    }

    /// <summary>A part round its own centre, and where that centre lies in the whole.</summary>
    internal readonly record struct Piece(Mesh Mesh, Vector3 Place);
}
