using LadleLane.Game.Kitchen.Cookers;
using LadleLane.Game.Kitchen.Plates;

namespace LadleLane.Game.Kitchen.Zones;

/// <summary>A zone whose plates are filled raw and then cooked whole.</summary>
public sealed class CookablePlateZone : Zone
{
    /// <summary>Copies a counter plate into the first idle oven, if there is one.</summary>
    public bool CookPlate(CookablePlate counterPlate)
    {
        var oven = CookerZones[0].GetFreeCooker() as PlateCooker;
        oven?.AddPlate(counterPlate);
        return oven is not null;
    }

    protected override void InitStations(ZoneDataSO zoneData)
    {
        base.InitStations(zoneData);
        foreach (var plate in Plates.Cast<CookablePlate>())
            plate.SetZone(this);
        foreach (var oven in CookerZones[0].Cookers.Cast<PlateCooker>())
            oven.CookablePlate.InitPlate(zoneData.Plate);
    }
}
