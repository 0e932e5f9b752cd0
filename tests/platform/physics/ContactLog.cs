/*
 * Records physics and pointer callbacks as short lines, so that a test can compare the whole
 * course of events with a list. The callbacks go through Note, which drops a line equal to the
 * last one; the many stay calls thus shrink to one line, while the same event after a different
 * one is written again. Lines hold names only, so two objects with one name cannot be told apart.
 */
namespace Murrel.Platform.Tests;

/// <summary>Writes down what its object hears from physics; a run of equal lines is written once.</summary>
internal sealed class ContactLog : Component, ICollisionListener, ITriggerListener, IControllerHitListener, IPointerListener
{
    public List<string> Lines { get; } = [];

    public Collision FirstCollision { get; private set; }

    public void OnCollisionEnter(Collision collision)
    {
        // This must run before Note adds the line. The collision is kept only if nothing at all
        // was heard earlier, so any other event first leaves the property at its default.
        FirstCollision = Lines.Count == 0 ? collision : FirstCollision;
        Note($"hit {collision.Object.Name}");
    }

    public void OnCollisionStay(Collision collision) => Note($"touch {collision.Object.Name}");

    public void OnCollisionExit(Collision collision) => Note($"part {collision.Object.Name}");

    public void OnTriggerEnter(Collider other) => Note($"enter {other.Object.Name}");

    public void OnTriggerStay(Collider other) => Note($"stay {other.Object.Name}");

    public void OnTriggerExit(Collider other) => Note($"exit {other.Object.Name}");

    public void OnControllerHit(ControllerHit hit) => Note($"bump {hit.Object.Name}");

    public void OnPointerEnter() => Note("over");

    public void OnPointerLeave() => Note("out");

    public void OnPointerDown(RaycastHit hit) => Note("down");

    public void OnPointerUp() => Note("up");

    public void OnPointerClick(RaycastHit hit) => Note("click");

    private void Note(string line)
    {
        // On an empty list the last line is null, so the first line is written.
        if (Lines.LastOrDefault() != line)
            Lines.Add(line);
    }
}
