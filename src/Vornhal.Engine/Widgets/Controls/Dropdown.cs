namespace Vornhal.Engine;

/// <summary>A choice of one text from a list that opens on a click.</summary>
public sealed class Dropdown : Control
{
    int value;

    /// <summary>Raised only when the value changes, from code as well.</summary>
    public event Action<int>? Changed;

    public required Label Caption { get; init; }

    /// <summary>Active while the list is open.</summary>
    public required Entity Popup { get; init; }

    /// <summary>The parent of the rows, within the pop-up.</summary>
    public required Entity Rows { get; init; }

    public required Func<Entity, string, Button> AddRow { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = [];

    /// <summary>Stays within the options.</summary>
    public int Value
    {
        get => value;
        set
        {
            int previous = this.value;
            this.value = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
            Caption.Text = Options.Count > 0 ? Options[this.value] : "";
            if (this.value != previous)
                Changed?.Invoke(this.value);
        }
    }

    internal override void Activate()
    {
        foreach (var stale in Rows.Children)
        {
            stale.Active = false;
            stale.Destroy();
        }
        foreach (var (index, option) in Options.Index())
        {
            var row = AddRow(Rows, option);
            row.IsDefault = index == Value;
            row.Clicked += () =>
            {
                Popup.Active = false;
                Value = index;
            };
        }
        Popup.Active = Options.Count > 0;
    }
}
