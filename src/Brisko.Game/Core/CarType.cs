namespace Brisko.Game.Core;

/// <summary>The player's cars; the value indexes every per-car array.</summary>
public enum CarType
{
    ECarCharger,
    ECarMustang,
    ECarCorvette,
    ECarCamaro,
    ECarMonsterBus,
    ECarHotRod,
    ECarLincoln,
    ECarChevyVan,
    EPickupTruck,
    EBeetle,
    EChopper,
    EKITT,
    EBonneville,
    EBonnevilleConv,
    EJeep,
    EElCamino,
    ECoupeDeVille,
    ECoupeDeVilleConv,
    ET2Truck,
    EBronco,
}
