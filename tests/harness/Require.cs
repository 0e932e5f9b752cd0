namespace Murrel.Harness;

/// <summary>What the harness's own helpers insist on, so that a test and a developer tool fail alike when it is not so.</summary>
public static class Require
{
    public static void That(bool condition, string failure)
    {
        if (!condition)
            throw new InvalidOperationException(failure);
    }
}
