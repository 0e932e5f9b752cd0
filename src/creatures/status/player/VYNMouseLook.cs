/*
 * Keeps two target rotations, one for the character and one for its camera, which the mouse turns
 * and the real rotations follow. Init takes both from the objects and has to come first, or the
 * view would swing to the identity. LookRotation then runs each frame and ends with the cursor
 * lock.
 */
namespace VYN.World.Objects;

/// <summary>Turns a character left and right with the mouse, and tilts its camera.</summary>
public class VYNMouseLook : VYNDataObject
{
    /// <summary>Stands in for the w of a half turn, which cannot be divided by.</summary>
    private const float LeastW = 1e-6f;

    public float SensitivityX = 2, SensitivityY = 2;
    public bool ClampVerticalRotation = true;
    public float MinimumX = -90, MaximumX = 90;
    public bool UseSmoothRotation = true;
    public float SmoothRotationSpeed = 5, SmoothRotationSpeedMaximum = 25;
    /// <summary>Holds the pointer in the window; Escape lets it go and a click takes it again.</summary>
    public bool LockCursor = true;

    private Quaternion m_CharacterTargetRotation = Quaternion.Identity, m_CameraTargetRotation = Quaternion.Identity;
    private bool m_CursorIsLocked = true;

    public void Init(SceneObject character, SceneObject? camera) =>
        (m_CharacterTargetRotation, m_CameraTargetRotation) = (character.LocalRotation, camera?.LocalRotation ?? Quaternion.Identity);

    /// <summary>Once a frame.</summary>
    public void LookRotation(SceneObject character, SceneObject? camera)
    {
        m_CharacterTargetRotation *= Rotations.Yaw(Input.Axis(Axes.MouseX) * SensitivityX);
        m_CameraTargetRotation *= Rotations.Euler(-Input.Axis(Axes.MouseY) * SensitivityY, 0, 0);
        if (ClampVerticalRotation)
            m_CameraTargetRotation = ClampRotationAroundXAxis(m_CameraTargetRotation);

        // At speed 5 and a frame of 0.02 seconds the share is 0.1, a tenth of the turn that is
        // left; without smoothing, 1 reaches the target at once.
        var share = UseSmoothRotation ? SmoothRotationSpeed * Time.Delta : 1;
        character.LocalRotation = Rotations.Slerp(character.LocalRotation, m_CharacterTargetRotation, share);
        camera?.LocalRotation = Rotations.Slerp(camera.LocalRotation, m_CameraTargetRotation, share);
        UpdateCursorLock();
    }

    public void SetCursorLock(bool locked)
    {
        LockCursor = locked;
        // Released here, because UpdateCursorLock does nothing once LockCursor is false.
        if (!locked)
            Input.CursorLocked = false;
    }

    public void UpdateCursorLock()
    {
        if (LockCursor)
            InternalLockUpdate();
    }

    /// <summary>
    /// Escape wins over a click in the same frame; with neither, the last state is kept.
    /// </summary>
    public void InternalLockUpdate() =>
        Input.CursorLocked = m_CursorIsLocked = !Input.WentUp(Key.Escape) && (m_CursorIsLocked || Input.WentUp(Key.MouseLeft));

    public Quaternion ClampRotationAroundXAxis(Quaternion rotation)
    {
        var w = MathF.Abs(rotation.W) < LeastW ? LeastW : rotation.W;
        // X / w is the tangent of half the pitch: 0.707 / 0.707 gives 45 degrees, doubled to 90.
        var pitch = Maths.Clamp(2 * MathF.Atan(rotation.X / w) * Maths.RadiansToDegrees, MinimumX, MaximumX);
        return new Quaternion(MathF.Tan(pitch / 2 * Maths.DegreesToRadians), rotation.Y / w, rotation.Z / w, 1).Normalized;
    }
}
