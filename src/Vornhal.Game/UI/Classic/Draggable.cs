namespace Vornhal.Game;

/// <summary>Moves a strip sideways with the held pointer, once that has travelled a little and until it rests.</summary>
public sealed class Draggable : Component
{
    public Widget m_transform = null!;
    public float minSwipeDist = 10, scrollSpeed = 10;

    bool startScroll;
    float startX, lastX;

    protected override void OnFrame()
    {
        float x = Input.PointerPosition.X;
        float delta = x - lastX;
        lastX = x;
        if (!Input.Held(Key.MouseLeft))
            return;
        if (Input.Pressed(Key.MouseLeft) || delta == 0)
            (startScroll, startX) = (false, x);
        startScroll |= MathF.Abs(x - startX) > minSwipeDist;
        if (startScroll)
            m_transform.Place =
                m_transform.Place with { Offset = m_transform.Place.Offset + Vector2.UnitX * scrollSpeed * delta * Clock.Delta };
    }
}
