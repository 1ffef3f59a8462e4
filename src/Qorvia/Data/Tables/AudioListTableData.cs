/*
 * Gives access to the audio list through one shared data source, built on first use and dropped at
 * shutdown, so that the next use builds a new one.
 */
namespace Qorvia;

/// <summary>A sound or a piece of music, as the debug menu lists them.</summary>
public class AudioListTableData
{
    private static TableDataSource<AudioListTableData>? _dataSource;

    public string Name = "";
    public int AudioTypeId;

    static AudioListTableData() => App.OnShutdown(() => _dataSource = null);

    public static TableDataSource<AudioListTableData> DataSource => _dataSource ??= new(nameof(AudioListTableData), GetKey);

    public EAudioResourceType AudioType
    {
        get => (EAudioResourceType)AudioTypeId;
        set => AudioTypeId = (int)value;
    }

    /// <summary>
    /// Includes the type, so a sound and a piece of music may share a name: Theme_Audio and
    /// Theme_Music.
    /// </summary>
    public static string GetKey(AudioListTableData inData) => $"{inData.Name}_{inData.AudioType}";

    public static List<AudioListTableData> GetDatas() => DataSource.Datas;

    public static List<AudioListTableData> GetDatas(EAudioResourceType inType) => GetDatas().FindAll(row => row.AudioType == inType);
}
