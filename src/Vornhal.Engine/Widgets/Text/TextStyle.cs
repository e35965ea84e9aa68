namespace Vornhal.Engine;

/// <summary>How a label sets its text.</summary>
/// <param name="Tracking">Extra room between letters.</param>
public sealed record TextStyle(float Size, FontWeight Weight = FontWeight.SemiBold, float Tracking = 0)
{
    public const float LineSpacing = 1.35f;

    /// <summary>Where the text gathers in its widget, 0..1 on each axis.</summary>
    public Vector2 Align { get; init; } = new(0, 0.5f);

    public bool Capitals { get; init; }

    public bool Poster { get; init; }

    public bool Wraps { get; init; }

    /// <summary>Sets a dark copy behind the text, for reading over the scene.</summary>
    public bool Shadowed { get; init; }

    /// <summary>When not 0, a slash and all after it are dimmed and scaled by this: the total in "24 / 120".</summary>
    public float TotalScale { get; init; }

    public TextStyle Centred => this with { Align = Align with { X = 0.5f } };

    public TextStyle RightAligned => this with { Align = Align with { X = 1 } };

    /// <summary>Wrapped, from the top down.</summary>
    public TextStyle Paragraph => this with { Wraps = true, Align = Align with { Y = 0 } };
}
