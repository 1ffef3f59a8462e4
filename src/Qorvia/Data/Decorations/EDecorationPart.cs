namespace Qorvia;

/// <summary>The parts of the street that take a decoration.</summary>
public enum EDecorationPart
{
    CameraEffect,
    Road,
    Grass,
    Trees,
    StreetLight,
    Temple,
    Dock,
    BusStop,
    CrossRoad,
    ExtraBuilding,
}
