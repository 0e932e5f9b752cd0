namespace Murrel.Game.Rocket;

/// <summary>The rocket game's own money. FM is what coins add to and the shop takes from; it starts at 0 with each process.</summary>
public sealed class Economy
{
    private const string Key = "economy_data";

    private EconomyData data = new();

    public Economy() => Load();

    public static Economy Instance => PerHost<Economy>.Value;

    /// <summary>FM as it is shown and paid: halves go to the even neighbour.</summary>
    public int WholeFM => Maths.RoundToInt(data.FM);

    public void Load()
    {
        data = GameSerializer.Instance.GetElement<EconomyData>(Key) ?? new();
        data.FM = 0;
    }

    /// <summary>Stores nothing: the balances end with the process.</summary>
    public void Save()
    {
    }

    public void AddFM(float amount) => data.FM += amount;

    public float GetFM() => data.FM;

    public void ResetFM() => data.FM = data.PM = 0;

    public void AddPM(float amount) => data.PM += amount;

    public float GetPM() => data.PM;

    public void AddEnergy(float amount) => data.Energy += amount;

    public float GetEnergy() => data.Energy;
}
