namespace Driftwake.Game;

/// <summary>Keeps a display element upright, and on the same side of its parent, however the parent turns.</summary>
public sealed class UIDirectionControl : Behaviour
{
    public bool m_UseRelativePosition = true;
    public bool m_UseRelativeRotation = true;

    private Vector3 m_RelativePosition;
    private Quaternion m_RelativeRotation;

    protected override void OnStart() => (m_RelativePosition, m_RelativeRotation) = (Entity.LocalPosition, Entity.LocalRotation);

    protected override void OnFrame()
    {
        if (m_UseRelativeRotation)
            Entity.Rotation = m_RelativeRotation;
        if (m_UseRelativePosition && Entity.Parent is { } parent)
            Entity.Position = parent.Position + m_RelativePosition;
    }
}
