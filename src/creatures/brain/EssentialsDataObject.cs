namespace VYN.Creatures.Objects;

/// <summary>A creature's essentials and its way of moving, kept together as copies.</summary>
public class EssentialsDataObject : VYNObject
{
    public EssentialsDataObject() { }

    public EssentialsDataObject(EssentialsObject essentials, MoveObject move) => (Essentials, Move) = (essentials, move);

    public EssentialsObject Essentials { get => field ??= new(); set => Essentials.Copy(value); }

    public MoveObject Move { get => field ??= new(); set => Move.Copy(value); }
}
