namespace VYN.World.Utilities;

/// <summary>Temperature scales, and rotations packed as vectors.</summary>
public static class Converter
{
    public static float FahrenheitToCelsius(float fahrenheit) => (fahrenheit - 32) * 0.5555556f;

    public static float CelsiusToFahrenheit(float celsius) => celsius * 1.8f + 32;

    /// <summary>From the other scale to the given one.</summary>
    public static float ToScale(TemperatureScaleType scale, float degrees) =>
        scale == TemperatureScaleType.FAHRENHEIT ? CelsiusToFahrenheit(degrees) : FahrenheitToCelsius(degrees);

    public static Vector4 QuaternionToVector4(Quaternion rotation) => rotation.AsVector4();

    public static Quaternion Vector4ToQuaternion(Vector4 vector) => vector.AsQuaternion();
}
