namespace VYN.World;

/// <summary>Holds an animator's bool, and the colliders if asked, on while an input axis is pushed.</summary>
public class VYNWorldAnimator : VYNWorldBehaviour
{
    public AxisInputData AxisInput;
    public string Parameter = "";
    public bool HandleColliders = true;

    private Animator? m_Animator;

    public Animator? AnimatorComponent => m_Animator = m_Animator.OrNull() ?? Object.Get<Animator>();

    protected override void OnFrame()
    {
        if (AnimatorComponent is { Graph: not null } animator)
        {
            if (HandleColliders)
                SystemTools.EnableColliders(Object, AxisInput.IsPushed);
            animator.SetBool(Parameter, AxisInput.IsPushed);
        }

        base.OnFrame();
    }
}
