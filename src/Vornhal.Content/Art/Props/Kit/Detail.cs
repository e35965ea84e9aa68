namespace Vornhal.Content;

/// <summary>How finely a prop is modelled: for within about 20 m, within 50 m, or beyond.</summary>
public enum Detail
{
    Near,
    Middle,
    Far,
}
