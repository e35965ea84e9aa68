namespace Vornhal.Game;

/// <summary>A widget of the older menu: it shows one of its pictures, and hears the pointer enter, leave and press.</summary>
public abstract class ScreenTexture : Component
{
    protected const float QuietClick = 0.3f;

    /// <summary>Each picture is an entity, which is active while it is the one shown.</summary>
    public Entity normalTex = null!, hoverTex = null!;

    public Sound? btnClick;

    bool hovered;

    protected Entity? Texture
    {
        get;
        set
        {
            if (value == field)
                return;
            field?.Active = false;
            (field = value)?.Active = true;
        }
    }

    protected virtual void OnPointer(bool inside) => Texture = inside ? hoverTex : normalTex;

    protected virtual void OnPress() { }

    protected void Click(float volume = 1)
    {
        if (SoundSettings.EffectsOn)
            btnClick?.Play(volume);
    }

    protected override void OnCreate()
    {
        Texture = normalTex;
        Entity.Find<Button>()?.Clicked += OnPress;
    }

    protected override void OnFrame()
    {
        if (Entity.Find<Button>()?.Highlight > 0 != hovered)
            OnPointer(hovered = !hovered);
    }
}
