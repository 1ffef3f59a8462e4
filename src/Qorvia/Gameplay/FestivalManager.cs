namespace Qorvia;

/// <summary>A scene's place for festival logic. <see cref="GameDataManager"/> keeps the calendar, so it has nothing to do.</summary>
public class FestivalManager : Component;
