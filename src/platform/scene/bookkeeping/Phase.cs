using System.Runtime.CompilerServices;

namespace Murrel.Platform;

/// <summary>The calls that a component gets. The first four recur.</summary>
internal enum Phase { Physics, Frame, Animate, LateFrame, Create, Enable, Start, Disable, Destroy, Quit, ParentChanged }

/// <summary>A running component's place in the list of each recurring step.</summary>
[InlineArray(Count)]
internal struct StepSlots
{
    public const int Count = 4;

    private int first;
}
