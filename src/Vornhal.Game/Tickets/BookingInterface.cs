namespace Vornhal.Game;

/// <summary>Groups the records of a cinema booking.</summary>
public sealed partial class BookingInterface
{
    static BookingInterface? instance;

    public static BookingInterface GetInstance => instance ??= new BookingInterface();
}
