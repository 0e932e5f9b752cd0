namespace VYN.Creatures.Objects;

/// <summary>Notices when a creature that wants to move gets nowhere, or only goes round and round on a small spot.</summary>
public class MoveDeadlockObject : VYNDataObject
{
    public DeadlockActionType Action;
    /// <summary>The key of the mode for <see cref="DeadlockActionType.BEHAVIOUR"/>.</summary>
    public string Behaviour = "";
    /// <summary>The creature must get farther than this in <see cref="MoveInterval"/> seconds.</summary>
    public float MinMoveDistance = 0.25f;
    public float MoveInterval = 2;
    /// <summary>How many frames it may be overdue.</summary>
    public int MoveMaxCriticalPositions = 10;
    /// <summary>The creature must get farther than this in one of the move intervals after <see cref="LoopInterval"/> seconds.</summary>
    public float LoopRange = 2;
    public float LoopInterval = 5;
    public int LoopMaxCriticalPositions = 10;

    [NotCopied] private Watch moves, loops;
    [NotCopied] private Vector3 m_DeadlockPosition;

    public MoveDeadlockObject() { }

    public MoveDeadlockObject(MoveDeadlockObject? source) => Copy(source);

    [field: NotCopied] public bool Deadlocked { get; private set; }

    /// <summary>How far the creature had got when it was last measured.</summary>
    public float DeadlocksDistance { get; private set; }

    public int DeadlocksCriticalPositions => moves.Strikes;

    public int DeadlocksCriticalLoops => loops.Strikes;

    public float DeadlockMoveTimer => moves.Timer;

    public float DeadlockLoopTimer => loops.Timer;

    public int DeadlocksCount => moves.Failures;

    public int DeadlockLoopsCount => loops.Failures;

    public void Copy(MoveDeadlockObject? source) => CopySettings(source);

    /// <summary>Forgets everything, for a new life.</summary>
    public override void Reset() => (moves, loops, Deadlocked, m_DeadlockPosition) = (default, default, false, Vector3.Zero);

    /// <summary>Gives the creature another chance from where it stands. Its failures stay on record.</summary>
    public void Reset(SceneObject? transform)
    {
        if (transform.Exists())
            (moves.Timer, loops.Timer, Deadlocked, m_DeadlockPosition) = (0, 0, false, transform.Position);
    }

    /// <summary>Once a frame, after the move.</summary>
    public bool Check(SceneObject? transform, Vector3 velocity)
    {
        if (!Enabled || !transform.Exists())
            return false;
        if (velocity.Z == 0)
        {
            moves.Timer = loops.Timer = 0;
            return false;
        }

        // Failures are counted by the frame, and nobody can get anywhere while the game is paused.
        if (Time.Delta > 0)
            Measure(transform.Position);
        return Deadlocked;
    }

    private void Measure(Vector3 position)
    {
        moves.Timer += Time.Delta;
        loops.Timer += Time.Delta;
        if (m_DeadlockPosition == Vector3.Zero)
            m_DeadlockPosition = position;

        if (moves.Timer >= MoveInterval)
        {
            DeadlocksDistance = Vector3.Distance(position, m_DeadlockPosition);
            if (Judge(ref moves, MinMoveDistance, MoveMaxCriticalPositions))
                m_DeadlockPosition = position;
        }

        if (loops.Timer >= LoopInterval)
            Judge(ref loops, LoopRange, LoopMaxCriticalPositions);
        if (moves.IsClear && loops.IsClear)
            Deadlocked = false;
    }

    /// <summary>Adds a strike or takes one back. True when the last is gone, and a new interval begins.</summary>
    private bool Judge(ref Watch watch, float leastDistance, int mostStrikes)
    {
        if (DeadlocksDistance <= leastDistance)
        {
            if (!Deadlocked)
                watch.Failures++;
            Deadlocked |= ++watch.Strikes > mostStrikes;
            return false;
        }

        watch.Strikes = Math.Max(watch.Strikes - 1, 0);
        if (watch.Strikes > 0)
            return false;
        watch.Timer = 0;
        return true;
    }

    private struct Watch
    {
        public float Timer;
        public int Strikes, Failures;

        public readonly bool IsClear => Timer == 0 && Strikes == 0;
    }
}
