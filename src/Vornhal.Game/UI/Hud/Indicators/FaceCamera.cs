namespace Vornhal.Game;

/// <summary>Keeps a sign in the world turned the way the camera is.</summary>
public sealed class FaceCamera : Component
{
    Camera? m_Camera;

    protected override void OnFrame()
    {
        if (m_Camera.Exists())
            Entity.Rotation = m_Camera.Entity.Rotation;
        else
            m_Camera = Camera.Main;
    }
}
