namespace VYN.World.Objects;

/// <summary>The register's terrain settings, of which there are none beyond the switch.</summary>
public class RegisterTerrainObject : VYNDataObject;
