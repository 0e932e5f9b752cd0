namespace Murrel.Platform;

/// <summary>Marks what a copied scene object shares with its original instead of getting its own: meshes, clips, materials.</summary>
public interface IShared;
