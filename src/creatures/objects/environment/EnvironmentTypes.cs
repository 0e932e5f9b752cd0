namespace VYN.Environment.Objects;

/// <summary>The scale of a temperature.</summary>
public enum TemperatureScaleType { CELSIUS, FAHRENHEIT }

/// <summary>The kinds of weather.</summary>
public enum WeatherType { UNDEFINED, FOGGY, RAIN, HEAVY_RAIN, WINDY, STORMY, CLEAR, PARTLY_CLOUDY, MOSTLY_CLOUDY, CLOUDY }
