namespace Cinderclimb;

public enum H5AudioActionType { Play = 1, Stop, Pause, Seek, SetVolume, SetLoop }

/// <summary>A command for a web host's audio player.</summary>
public sealed class H5AudioActionData(H5AudioActionType actionType, object? param)
{
    public H5AudioActionType ActionType = actionType;
    public object? Param = param;
}

/// <summary>A sound that the web host should load ahead.</summary>
public record struct H5AudioPrepareData(string url, bool isLong);

/// <summary>The member keys and commands of the message link with a web host's audio player.</summary>
public static class H5AudioStrings
{
    public const string urls = nameof(urls);
    public const string call_back_id = nameof(call_back_id);
    public const string success = nameof(success);
    public const string error = nameof(error);
    public const string options = nameof(options);
    public const string url = nameof(url);
    public const string position = nameof(position);
    public const string loop = nameof(loop);
    public const string volume = nameof(volume);
    public const string ignores = nameof(ignores);
    public const string size = nameof(size);

    public const string INIT = nameof(INIT);
    public const string PRE_DOWNLOAD_AUDIO_FILES = nameof(PRE_DOWNLOAD_AUDIO_FILES);
    public const string PREPARE_AUDIO_INSTANCE = nameof(PREPARE_AUDIO_INSTANCE);
    public const string SET_VOLUME = nameof(SET_VOLUME);
    public const string SET_LOOP = nameof(SET_LOOP);
    public const string PLAY = nameof(PLAY);
    public const string STOP = nameof(STOP);
    public const string PAUSE = nameof(PAUSE);
    public const string SEEK = nameof(SEEK);
    public const string DESTROY = nameof(DESTROY);
    public const string PLAY_BGM = nameof(PLAY_BGM);
    public const string STOP_BGM = nameof(STOP_BGM);
    public const string GET_CACHE_SIZE = nameof(GET_CACHE_SIZE);
    public const string CLEAR_CACHE_AUDIO = nameof(CLEAR_CACHE_AUDIO);
}
