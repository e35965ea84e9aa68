/*
 * Takes a snapshot of each model when it is first asked for and keeps it, the guns in a dictionary
 * by kind and the other two in their properties, all at one size.
 */
using System.Collections.Concurrent;

namespace Vornhal.Content;

/// <summary>The shop's wares, photographed from their own models.</summary>
public static class ShopPictures
{
    const int Width = 900, Height = 360;

    static readonly ConcurrentDictionary<GameState.AllGuns, Picture> Guns = [];

    public static Picture Grenade => field ??= Snapshot.Of(GunModels.Grenade, Width, Height, yaw: 60, pitch: 10);

    public static Picture Armor =>
        field ??= Snapshot.Of(MeshBuilder.Build(Commando.PlateCarrier), Width, Height, yaw: 200, pitch: 8);

    public static Picture Of(GameState.AllGuns gun) =>
        Guns.GetOrAdd(gun, key => Snapshot.Of(GunModels.Of(key), Width, Height, yaw: -96));
}
