namespace Pelmora.Rules;

/// <summary>Turns the body and tilts the camera by the look input, and asks for the mouse.</summary>
public sealed class PlayerLook
{
    public Vector2 lookAxis;

    /// <summary>Degrees per unit of <see cref="lookAxis"/>.</summary>
    public float XSensitivity = 2, YSensitivity = 2;

    public bool clampVerticalRotation = true;
    public float MinimumY = -90, MaximumY = 90;
    public bool smooth;
    public float smoothTime = 5;
    public bool lockCursor = true;
    public Quaternion m_CharacterTargetRot, m_CameraTargetRot;

    bool m_cursorIsLocked = true;

    public void Init(Node character, Node camera) =>
        (m_CharacterTargetRot, m_CameraTargetRot) = (character.LocalRotation, camera.LocalRotation);

    public void LookRotation(Node character, Node camera)
    {
        // Less than a quarter turn a frame, or a fast flick would wrap round the clamp from straight up to straight down.
        var pitch = Math.Clamp(lookAxis.Y * YSensitivity, -89, 89);
        m_CharacterTargetRot = Quaternion.Normalize(m_CharacterTargetRot * Angles.FromEuler(0, lookAxis.X * XSensitivity, 0));
        m_CameraTargetRot *= Angles.FromEuler(-pitch, 0, 0);
        if (clampVerticalRotation)
            m_CameraTargetRot = ClampRotationAroundXAxis(m_CameraTargetRot);

        var share = smooth ? Math.Min(1, smoothTime * Time.Delta) : 1;
        character.LocalRotation = Quaternion.Slerp(character.LocalRotation, m_CharacterTargetRot, share);
        camera.LocalRotation = Quaternion.Slerp(camera.LocalRotation, m_CameraTargetRot, share);
        UpdateCursorLock();
    }

    public Quaternion ClampRotationAroundXAxis(Quaternion q)
    {
        var pitch = Math.Clamp(float.RadiansToDegrees(2 * MathF.Atan(q.X / q.W)), MinimumY, MaximumY);
        return Quaternion.Normalize(new(MathF.Tan(float.DegreesToRadians(pitch) / 2), q.Y / q.W, q.Z / q.W, 1));
    }

    public void SetCursorLock(bool value)
    {
        lockCursor = value;
        if (!value)
            PointerLock.Requested = false;
    }

    public void UpdateCursorLock()
    {
        if (!lockCursor)
            return;
        if (Input.WasReleased(Key.Escape))
            m_cursorIsLocked = false;
        else if (Input.WasReleased(Key.MouseLeft))
            m_cursorIsLocked = true;
        PointerLock.Requested = m_cursorIsLocked;
    }
}
