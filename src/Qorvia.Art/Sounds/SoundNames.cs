/*
 * Holds the keys that tie a clip to its resource path: SoundResources appends them to a prefix, so
 * Confirm is found at "AudioPrefabs/Click02". The values need not resemble the constants' names,
 * so refer to the constants.
 */
namespace Qorvia.Art;

/// <summary>The names of the sounds and the music, as the audio service takes them.</summary>
public static class SoundNames
{
    public const string Confirm = "Click02";
    public const string Cancel = "Click";
    public const string Tap = "Click04";
    public const string Reward = "Level25";
    public const string Shutter = "TakePhoto";
    public const string LevelUp = "LevelUp";
    public const string BusArrive = "BusArrive";
    public const string BusHorn = "BusHorn";
    public const string OracleShake = "OracleShake";
    public const string OracleReveal = "OracleReveal";
    public const string Gong = "Gong";
    public const string Chime = "Chime";
    public const string Meow = "Meow";
    public const string Surprise = "Surprise";
    public const string Talk = "Talk";
    public const string Drums = "Drums";
    public const string CoinShower = "CoinShower";
    public const string NightFall = "NightFall";

    /// <summary>
    /// These two go under "MusicPrefabs/" instead, where SoundResources.Music looks them up.
    /// </summary>
    public const string TownMusic = "Music01Town";
    public const string TitleMusic = "Music00四季紅";
}
