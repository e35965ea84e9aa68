namespace Vornhal.Content;

/// <summary>Fills in the lines of the ticket order whenever it is shown.</summary>
sealed class OrderSummary : Component
{
    public List<(Label Label, Func<TicketOrder, string> Describe)> Lines { get; } = [];

    protected override void OnEnable()
    {
        if (TicketsManager.Instance.Booking is { } order)
            Lines.ForEach(line => line.Label.Text = line.Describe(order));
    }
}
