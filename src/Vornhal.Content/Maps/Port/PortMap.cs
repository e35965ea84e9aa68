using static Vornhal.Content.Compass;

namespace Vornhal.Content;

/// <summary>
/// The sea port. The quay runs north along its west side. A ring road and two avenues cut it into quarters: container lanes
/// in the south-west, sheds in the south-east, the apron and the bonded warehouse in the north-west, and sidings and tanks
/// in the north-east.
/// </summary>
public static partial class PortMap
{
    /// <summary>The middle lines of the roads.</summary>
    public const float QuayRoad = 8, Avenue = 60, EastRoad = 114, SouthRoad = 12, GateRoad = 100, NorthRoad = 188;

    /// <summary>Where the freighter lies, east: its beam is 14 m.</summary>
    public const float ShipOffQuay = -12;

    /// <summary>The middle lines of the container lanes.</summary>
    public const float MiddleLane = 34, EastLane = 45;

    public static readonly Spot Square = (34, 56), SouthShed = (79, 39), EastShed = (94, 78), Bond = (32, 164),
        MainGate = (121.5f, GateRoad);

    public static readonly MapSource Day = new(() => Draw(night: false)), Night = new(() => Draw(night: true));

    const float Sea = Harbour.SeaLevel;

    static MapPlan Draw(bool night)
    {
        var land = new Land
        {
            Soil = night ? Tarmac.Wet() : Tarmac,
            Surface = Tags.Stone,
            Cliff = (Palette.Iron, Palette.Steel),
            Verge = 0.2f,
            Margin = 24,
            Cell = 4,
            Water = night ? (Color.Hex(0x1C4860), Color.Hex(0x143850)) : (Color.Hex(0x2C8490), Color.Hex(0x1C6480)),
        };
        var sky = night
            ? Skies.Night with
            {
                SunDirection = Skies.Towards(yaw: 332, elevation: 24),
                SkyLight = new(0.11f, 0.21f, 0.38f),
                Clouds = 0.45f
            }
            : Skies.Day with
            {
                SunDirection = Skies.Towards(yaw: 232, elevation: 44),
                GroundLight = new(0.33f, 0.33f, 0.3f),
                LampLevel = 0.2f
            };
        var plan = new MapPlan(land, sky) { LampsLit = true, SeaLevel = Sea, MirrorHeight = night ? 0 : null };
        plan.Open(Zone.Rectangle((61, 100), (120.6f, 194)));
        plan.Open(Zone.Rectangle((134, GateRoad), (40, 13)));
        plan.Water(Zone.Rectangle((-42, 100), (80, 400), Sea), depth: 14, bank: 0.1f);

        var port = plan.At((0, 0));
        LayQuay(port);
        LayLanes(port);
        LaySheds(plan, port);
        LayApron(plan, port);
        LaySidings(plan, port);
        LayRoads(port);
        LayOutskirts(port);
        if (night)
            LayNightStores(port);
        else
            LayDayTraffic(port);
        plan.Landmark(Skyline);
        return plan;
    }

    /// <summary>What stands in the roads by day. At night they are left to the vehicles.</summary>
    static void LayDayTraffic(Site port)
    {
        Across(port, Harbour.Stack("1"), (11.5f, 47), (5, 108), (10, 146), (58, 70), (62.5f, 138), (116, 56), (112, 150),
            (44, 187), (66, 13));
        Along(port, Harbour.Stack("2"), (30, 97.5f), (88, 103), (84, 190), (30, 9));
        Across(port, Harbour.Lorry, (96, 98), (46, 102));
        Along(port, Harbour.Lorry, (61.5f, 42), (7, 168), (58, 166));
        Along(port, Harbour.RoadBlock, (8, 34), (7.5f, 66), (9, 92), (7, 130), (60, 54), (59, 86), (61, 120), (114, 80),
            (114, 122));
    }

    /// <summary>Stands props that face north.</summary>
    static void Along(Site port, Prop prop, params Spot[] spots) => Array.ForEach(spots, spot => port.Place(prop, spot, North));

    /// <summary>Stands props that face east.</summary>
    static void Across(Site port, Prop prop, params Spot[] spots) => Array.ForEach(spots, spot => port.Place(prop, spot, East));

    /// <summary>A row of stacks that runs north, one to a word, with a gap for each "-".</summary>
    static void Bays(Site port, Spot first, string stacks)
    {
        const float Bay = 6.4f;
        foreach (var (bay, heights) in stacks.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index().Where(bay =>
            bay.Item != "-"))
            port.Place(Harbour.Stack(heights), first + (0, bay * Bay), North);
    }
}
