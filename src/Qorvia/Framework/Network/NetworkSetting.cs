namespace Vorthal;

/// <summary>The game servers, and which of them is in use.</summary>
public class NetworkSetting : SettingAsset<NetworkSetting>
{
    public const string DefaultGameServer = "http://localhost:3588/api/GameClient";

    public List<string> GameServers { get; set; } = [];

    public int GameServerIndex { get; set; }

    public string GetGameServer(int inIndex) => GameServers.ElementAtOrDefault(inIndex) ?? DefaultGameServer;

    public string CurrentGameServer() => GetGameServer(GameServerIndex);
}
