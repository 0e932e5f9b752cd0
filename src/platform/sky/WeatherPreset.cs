namespace Murrel.Platform;

/// <summary>A named weather that can be asked for, or come by itself.</summary>
/// <param name="Likelihood">Its weight when automatic weather picks the next one.</param>
/// <param name="IsWintry">It comes by itself only in winter, when no other does.</param>
public sealed record WeatherPreset(string Name, Weather Weather, float Likelihood = 1, bool IsWintry = false) : IShared;
