/*
 * Sends requests for ad positions to the platform side and routes the publisher's answers back to
 * the callers. OpenAd files the handlers under the position's name and then opens the ad; the
 * answer arrives later through OnPublisherMessage, which hands it to VideoCallBack or AdStart, and
 * these take the handlers out and run them once. Native ads go another way: they are placed over a
 * widget in screen pixels, and a routine polls each second for a position that is not ready yet.
 * The position name is the key to all the shared tables, so it must match the name in the
 * publisher's message.
 */
namespace Cranksprint.Gameplay.Services.Yalt;

/// <summary>The record is null when the ad was not ready to open.</summary>
public delegate void ADCallback(ADResult result, ADParam? param);

public delegate void AdStartCallback(bool playEnable, string adName);

/// <summary>Opens and closes the publisher's ad positions, and mutes the game while a result is awaited.</summary>
public sealed class ADManager : ComponentSingleton<ADManager, ADBase>, IPublisherListener
{
    public const string BannerPosition = "banner";

    private const char Separator = '#';
    /// <summary>
    /// A result with five or more separators splits into more than five parts and is dropped before
    /// it is parsed.
    /// </summary>
    private const int MostResultParts = 5;
    private const float ReadyPollSeconds = 1f;

    private readonly Dictionary<string, ADCallback> _callFunDt = [];
    private readonly Dictionary<string, AdStartCallback> _callOnShowFunDt = [];
    private readonly Dictionary<string, Routine> _ysEnumDics = [];

    // The positions whose awaited results keep the sound off. It comes back with the last of them, not the first.
    private readonly HashSet<string> _mutedBy = [];

    public bool IsAdReady(string adName) => mInterface.IsAdReady(adName);

    public bool IsAdBeOpenInLevel(string adName, int level) => mInterface.IsAdBeOpenInLevel(adName, level);

    public void OpenAutoPos(string pos) => mInterface.OpenAutoPos(pos);

    public void OpenAd(string adName, ADCallback? callBackFun = null, AdStartCallback? adStartFun = null)
    {
        Log.Info($"ADManger OpenAd : {adName}");
        // A banner is opened even when it is not ready. Any other position is answered at once
        // with NotReady, before a handler is filed or the sound touched.
        if (!IsAdReady(adName) && adName != BannerPosition)
        {
            callBackFun?.Invoke(ADResult.NotReady, null);
            return;
        }

        if (callBackFun is not null)
        {
            // If something else had already paused the sound, no position is recorded, so the ad's
            // result will not switch on a sound that this class did not switch off.
            if (_mutedBy.Count > 0 || !World.Audio.IsPaused)
            {
                _mutedBy.Add(adName);
                World.Audio.IsPaused = true;
            }

            // Handlers for one position are joined: two calls before the result arrives lead to
            // both handlers running on that single result.
            _callFunDt[adName] = _callFunDt.GetValueOrDefault(adName) + callBackFun;
        }

        if (adStartFun is not null)
        {
            _callOnShowFunDt[adName] = _callOnShowFunDt.GetValueOrDefault(adName) + adStartFun;
        }

        mInterface.OpenAd(adName);
    }

    public void CloseAd(string adName)
    {
        Log.Info($"ADManger CloseAd : {adName}");
        // Stops a wait still in progress, which would otherwise open the ad after it had been
        // closed.
        if (_ysEnumDics.Remove(adName, out var waiting))
        {
            waiting.Stop();
        }

        mInterface.CloseAd(adName);
    }

    /// <summary>Opens a native ad over a widget, where that widget is now.</summary>
    public void OpenYsAd(Widget rect, string adName)
    {
        var (size, corner) = ToPixels(rect);
        // The casts cut off fractions of a pixel.
        var (width, height, x, y) = ((int)size.X, (int)size.Y, (int)corner.X, (int)corner.Y);
        Log.Info($"openYsAd: w: {width}  h:{height}  x:{x}  y:{y}, {World.Screen.Width},{World.Screen.Height}");
        mInterface.OpenYsAd(adName, width, height, x, y);
    }

    public void OpenYsAdWhenReady(Widget rect, string positionName)
    {
        // Only a position that is still waiting is refused. Once its ad has opened the entry is
        // gone, and the position can be asked for again.
        if (_ysEnumDics.ContainsKey(positionName))
        {
            Log.Warning("Don't open same positionName repeated!");
        }
        else if (!TryOpenYsAd(rect, positionName))
        {
            _ysEnumDics[positionName] = StartRoutine(WaitToOpenYsAd(rect, positionName));
        }
    }

    /// <summary>Takes an ad's result: the JSON of an <see cref="ADParam"/>.</summary>
    public void VideoCallBack(string param)
    {
        Log.Info($"ADManager VideoCallBack param = {param}");
        if (param.Split(Separator).Length > MostResultParts)
        {
            return;
        }

        if (ADParam.Parse(param) is not { } record)
        {
            Log.Warning("ADManager VideoCallBack: the message cannot be read, and is dropped.");
            return;
        }

        // Take the handler out first: it may open the same placement again.
        if (_callFunDt.Remove(record.adName, out var handler))
        {
            // The mute is settled before the handler runs, because the handler may open the same
            // position and so mute the sound anew; clearing it afterwards would undo that.
            if (_mutedBy.Remove(record.adName) && _mutedBy.Count == 0)
            {
                World.Audio.IsPaused = false;
            }

            handler(record.GetResult(), record);
        }
    }

    /// <summary>Takes a position's name and "true" or "false", joined by '#'.</summary>
    public void AdStart(string param)
    {
        // The text must have exactly two parts, as in "name#true"; anything else is ignored and
        // leaves the handler waiting.
        if (param.Split(Separator) is [var adName, var playEnable] && _callOnShowFunDt.Remove(adName, out var handler))
        {
            handler(playEnable == "true", adName);
        }
    }

    void IPublisherListener.OnPublisherMessage(string operation, string text)
    {
        // The method names double as the operation names in the publisher's messages, so renaming
        // either method would stop its messages from arriving. Other operations are ignored.
        switch (operation)
        {
            case nameof(VideoCallBack): VideoCallBack(text); break;
            case nameof(AdStart): AdStart(text); break;
        }
    }

    protected override ADBase CreateAndroid() => new ADAndroid();

    private IEnumerable<Wait> WaitToOpenYsAd(Widget rect, string positionName)
    {
        // The wait comes first because OpenYsAdWhenReady has just tried and failed.
        do
        {
            yield return Wait.Seconds(ReadyPollSeconds);
        }
        while (!TryOpenYsAd(rect, positionName));

        _ysEnumDics.Remove(positionName);
    }

    private bool TryOpenYsAd(Widget rect, string positionName)
    {
        if (!IsAdReady(positionName))
        {
            return false;
        }

        Log.Info("ExecuteWhenAdReady callback");
        OpenYsAd(rect, positionName);
        return true;
    }

    /// <summary>The widget's size, and its top-left corner measured right and down from the screen's.</summary>
    private (Vector2 Size, Vector2 Corner) ToPixels(Widget rect)
    {
        // Without a UIRoot above the widget there is nothing to measure against, and both size and
        // corner come out as zero.
        if (rect.Owner.GetAbove<UIRoot>()?.ScreenRect is not { } window)
        {
            return default;
        }

        var area = rect.ScreenRect;
        // The rectangles' Y grows upwards, while the ad wants a distance down from the top: with
        // the window's top at 1280 and the widget's at 1200, y is 80.
        var corner = new Vector2(area.Min.X - window.Min.X, window.Max.Y - area.Max.Y);
        Log.Info($"ConvertNativeParam: width:{area.Size.X} height:{area.Size.Y} x:{corner.X} y:{corner.Y}"
            + $" winWidth:{window.Size.X} winHeight:{window.Size.Y}");
        Log.Info($"winSizeW:{window.Size.X} winSizeH:{window.Size.Y}");
        // Turns window units into pixels: a window of 720 by 1280 on a screen of 1440 by 2560
        // gives a scale of 2, so that y of 80 becomes 160.
        var scale = World.Screen.Size / window.Size;
        return (area.Size * scale, corner * scale);
    }
}
