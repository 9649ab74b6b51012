/*
 * Checks the facade against three kinds of channel: a bare one with the default behaviour, a
 * scripted one that records what it receives, and none at all. Plain operations are found by
 * reflection and run on both the channel and the facade, so a new one is covered without a new
 * test. Operations that the facade reshapes, such as events, pivots and remote configuration, have
 * tests of their own. StartScripted must run before a test uses its channel, since binding creates
 * it and BareChannel.Bound hands it over.
 */
using System.Linq.Expressions;
using System.Reflection;

namespace Cinderclimb.Tests.PublishingSdk;

public class FacadeTests
{
    /// <summary>The operations that the facade changes on their way, or that need the network.</summary>
    static readonly string[] NotPlainlyForwarded =
    [
        "HasVideo", "HasInters", "HasBigNative", "HasNative", "DotEvent", "DoEventMultiple", "DoEventMultipleWithLevel",
        "SetUserProperty", "ShowToast",
    ];

    readonly Outcomes outcomes = [];

    static QuxelSdk Facade => Sdk.Facade;

    static ScriptedChannel StartScripted(out Simulator sim)
    {
        sim = Sdk.Start(() => Sdk.Bind<ScriptedChannel>());
        // The cast holds because the line before has just bound this type.
        return (ScriptedChannel)BareChannel.Bound;
    }

    [Fact]
    public void EveryPlainOperationDoesThroughTheFacadeWhatItDoesOnTheChannel()
    {
        var sim = Sdk.Start(() => Sdk.Bind<BareChannel>(hasCloudSave: true));
        QuxelSdk.LOG_MODE = true;
        // DeclaredOnly leaves out what BaseSdk inherits, such as ToString. The excluded names are
        // matched without parameters, so one name removes all overloads.
        var operations = typeof(BaseSdk).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(method => method.IsVirtual && !NotPlainlyForwarded.Contains(method.Name)).ToList();

        // Assert.All passes on an empty list, so a filter that matched nothing would otherwise go
        // unnoticed.
        Assert.NotEmpty(operations);
        Assert.All(operations, operation =>
        {
            // Looking up by name and parameter types picks the matching overload. A missing twin
            // gives null, and the test fails when it is invoked.
            var twin = typeof(QuxelSdk).GetMethod(operation.Name, [.. operation.GetParameters().Select(p => p.ParameterType)])!;
            Assert.Equal(Trace(operation, BareChannel.Bound), Trace(twin, Facade));
        });

        // The log lines name the operation and its arguments; the callbacks note their place among the parameters.
        List<string> Trace(MethodInfo method, object target)
        {
            sim.Log.Clear();
            // Callbacks write into the same log as the operation, so the trace also keeps their
            // order relative to the log lines.
            object? result = method.Invoke(target, [.. method.GetParameters().Select(p => Sample(p, sim.Log))]);
            sim.UntilWebIdle();
            // The result has to be a new list, because the second Trace clears the log that the
            // first one read.
            return [.. sim.Log, QJson.ToJson(result)];
        }
    }

    [Fact]
    public void TheDefaultsDeclineThroughTheRightCallbacks()
    {
        Sdk.Start(() => Sdk.Bind<BareChannel>(), new Setup { IsOnline = false, Platform = Platform.IOS });

        Facade.ShowVideo("", outcomes.Note("video"), outcomes.Note("no video"));
        Facade.ShowInterstitial("", outcomes.Note("show"), outcomes.Note("close"));
        Facade.ShareApp("", "", outcomes.Note("shared"));
        Facade.Share(outcomes.Note("shared"), (code, text) => outcomes.Add($"{code} {text}"));
        Facade.NavigateToVideoView("", outcomes.Note("opened"), outcomes.Note("not opened"), outcomes.Note("complete"));
        Facade.GetRankData(new RankData(), null, outcomes.Failed);

        // ShareApp leaves no entry, so its callback is not called. An interstitial still reports
        // show and close, and a declined navigation still completes, so a game waiting on them can
        // go on.
        Assert.Equal(["no video", "show", "close", "-1 不支持分享", "not opened", "complete", "fail: no support"], outcomes);
        Assert.Equal((NetworkType.NO, DeviceType.Ios), (Facade.GetNetworkType(), Facade.GetDeviceType()));
        Assert.Equal("simulated-device", Facade.GetDeviceInfo()!.GAID);
    }

    [Fact]
    public void WithNoChannelTheFacadeAnswersByItself()
    {
        Sdk.Start(Sdk.BindNothing).Run(4);

        Facade.CloudArchive_Initialize(outcomes.Note("cloud"), outcomes.Failed);
        Facade.OpenCustomerService(null, outcomes.Note("no service"));
        Facade.GetWeChatGameClubDataJoinTime(null, outcomes.Failed);
        Facade.GetShareTaskDetail("", null, outcomes.Failed);
        // No time is run after this call, so the empty configuration arrives at once instead of
        // after the timeout of 5.
        Facade.RequestRemoteConfig(config => outcomes.Add($"config '{config}'"), 5);

        Assert.False(QuxelManager.IsLogin || Facade.GetVideoFlag() || Facade.HasMoreGame());
        // Initialising the cloud archive calls neither of its callbacks here, which is why the
        // list starts with the customer service entry.
        Assert.Equal(["no service", "fail: no support", "fail: not support", "config ''"], outcomes);
        Assert.Equal((ChannelName.Unknown, NetworkType.UnKnown, true, "simulated-device", null),
            (Facade.GetChannelName(), Facade.GetNetworkType(), Facade.StopRecord(), Facade.GetSdkUID(), Facade.GetDeviceInfo()));
    }

    [Fact]
    public void EveryFormOfEventEndsInTrack()
    {
        var channel = StartScripted(out _);

        // Values are taken in pairs, so the last name, which has no value, is dropped and two
        // fields remain.
        Facade.DoEventMultiple("pairs", "a", 1, "b", "two", "unpaired");
        Facade.DoEventMultipleWithLevel("none", EventLevel.Level_3, null);
        // A null value is sent as 1, giving {"field":1}.
        Facade.DotEvent("count", "field", null, EventLevel.Level_1);
        Facade.TrackUserProperty("rank", 2.5f);
        // From here on user properties are held back: neither the 3 nor the 4 appears in Received.
        QuxelSdk.UserPropertyIsEnable = false;
        Facade.TrackUserProperty("rank", 3);
        Facade.SetUserProperty("rank", 4);

        Assert.Equal(
            ["""pairs {"a":1,"b":"two"} Level_0""", "none {} Level_3", """count {"field":1} Level_1""", """user {"rank":2.5}"""],
            channel.Received);
        // A name given twice throws instead of letting the later value win.
        Assert.Throws<ArgumentException>(() => Facade.DoEventMultiple("twice", "a", 1, "a", 2));
    }

    [Fact]
    public void APivotBecomesFractionsFromTheTopLeft()
    {
        var channel = StartScripted(out _);

        // The vertical fraction grows downwards: UpperRight becomes (1, 0) and BottomCenter (0.5,
        // 1).
        Facade.ShowCustomAdPos("", PivotType.UpperRight, 0, 0);
        Facade.ShowCustomAdPos("", PivotType.BottomCenter, 0, 0);
        // The unknown pivot throws before the channel is reached, so Pivots still holds two
        // entries.
        var fault = Assert.Throws<ArgumentException>(() => Facade.ShowCustomAdPos("", (PivotType)9, 0, 0));

        Assert.Equal([new(1, 0), new(0.5f, 1)], channel.Pivots);
        Assert.Equal("未处理的类型:9", fault.Message);
    }

    /// <summary>
    /// With a timeout of 2, an answer at 1 is delivered and the later timeout adds nothing. At 3
    /// the timeout has already completed with an empty text, so the late answer is ignored.
    /// </summary>
    [Theory]
    [InlineData(1, "answer")]
    [InlineData(3, "")]
    public void RemoteConfigCompletesOnceWithWhicheverComesFirst(double answersAfter, string expected)
    {
        var channel = StartScripted(out var sim);

        Facade.RequestRemoteConfig(outcomes.Add, timeOut: 2);
        sim.Run(answersAfter);
        channel.AnswerConfig!("answer");
        sim.Run(3);

        Assert.Equal([expected], outcomes);
    }

    [Fact]
    public void AClubFigureIsPickedByItsType()
    {
        var channel = StartScripted(out _);

        // ClubData is still null at this point, which must lead to the failure callback; the null
        // success callback is never needed.
        Facade.GetWeChatGameClubDataJoinTime(null, outcomes.Failed);
        channel.ClubData = [new() { dataType = 1, value = 10 }, new() { dataType = 4, value = 40 }];
        // Likes are picked by dataType 4, giving 40. No entry matches the publish figure, so that
        // call fails with a message different from the one for null data.
        Facade.GetWeChatGameClubDataPostLikeNumber(likes => outcomes.Add($"{likes}"), outcomes.Failed);
        Facade.GetWeChatGameClubDataPostPublishNumber(null, outcomes.Failed);

        Assert.Equal(["fail: 返回数据为null", "40", "fail: 找不到匹配数据"], outcomes);
    }

    [Fact]
    public void AChannelMayReportToTheFacadeInsteadOfToTheCallbacks()
    {
        Sdk.Start(Sdk.BindNothing);
        QuxelSdk.OnVideoRewardSuccessEvent += outcomes.Note("event");
        Facade.ShowVideo("", outcomes.Note("paid"), outcomes.Note("unpaid"));
        Facade.ShowInters("", outcomes.Note("closed"));

        // The callbacks given to ShowVideo stay in place after the first result, so the false that
        // follows still reaches "unpaid". A success calls the caller first and raises the event
        // second, and a failure does not raise this event.
        Facade.OnRewardVideoCallBack(true);
        Facade.OnRewardVideoCallBack(false);
        // Two extra callbacks produce a single "closed" entry.
        Facade.OnExtraCallBack(1, "");
        Facade.OnExtraCallBack(0, "");

        Assert.Equal(["paid", "event", "unpaid", "closed"], outcomes);
    }

    [Theory]
    [InlineData(Platform.Android, "a.bundle")]
    [InlineData(Platform.Desktop)]
    public void BundlesAreListedFromTheAndroidPackage(Platform platform, params string[] expected)
    {
        var native = new TappedActivity();
        // One object plays the activity, its context and its asset manager, so the chain of native
        // calls ends at the list below.
        native.Answers["getApplicationContext"] = native.Answers["getAssets"] = native;
        // Of the three names just "a.bundle" is kept: "b.txt" has another ending and
        // "more/a.bundle" lies in a folder.
        native.Answers["list"] = new[] { "a.bundle", "b.txt", "more/a.bundle" };
        Sdk.Start(setup: native.Setup with { Platform = platform });

        Assert.Equal(expected, Facade.GetAAAndroidBundleFiles());
    }

    [Fact]
    public void WaitingHandlersKeepTheirOwnIdsAndAnswerOnce()
    {
        Simulator.Start();
        var first = new GetCacheSizeResultHandler(size => outcomes.Add($"first {size}"));
        var second = new GetCacheSizeResultHandler(size => outcomes.Add($"second {size}"));

        // The size passed is ten times the id, so "first 10" and "second 20" show the ids 1 and 2.
        // Id 1 is therefore run twice and answers once, while 7 belongs to nobody and is ignored.
        foreach (long id in new[] { first.GetCallBackID(), 1, 7, second.GetCallBackID() }) CallBackHandler.Run(id, id * 10);

        Assert.Equal(["first 10", "second 20"], outcomes);
    }

    /// <summary>An argument that differs from its neighbours, so that two which change places show.</summary>
    static object? Sample(ParameterInfo parameter, List<string> trace)
    {
        // Places count from 1, so the first argument differs from the default value of a number.
        var (type, place) = (parameter.ParameterType, parameter.Position + 1);
        if (type == typeof(string)) return $"text{place}";
        if (type == typeof(KVItems)) return new KVItems { ["key"] = place };
        if (type.IsEnum) return Enum.ToObject(type, 1);
        if (type.IsPrimitive) return Convert.ChangeType(place, type, null);
        // Types that are neither simple nor callbacks get null, so an operation under test must
        // accept null for them.
        if (!type.IsAssignableTo(typeof(Delegate))) return null;
        Action note = () => trace.Add($"callback {place}");
        // Builds a delegate of exactly the wanted type that ignores its arguments and runs the
        // note. This suits Action types, whose generic arguments are just their parameters; a Func
        // would list its result among them.
        return Expression.Lambda(type, Expression.Invoke(Expression.Constant(note)),
            type.GenericTypeArguments.Select(Expression.Parameter)).Compile();
    }

    sealed class ScriptedChannel : BareChannel
    {
        public List<string> Received { get; } = [];
        public List<Vector2> Pivots { get; } = [];
        public Action<string>? AnswerConfig { get; private set; }
        public GameClubDataByType[]? ClubData { get; set; }

        public override void Track(string eventName, KVItems items, EventLevel level) =>
            Received.Add($"{eventName} {QJson.ToJson(items)} {level}");

        public override void TrackUserProperty(KVItems items) => Received.Add($"user {QJson.ToJson(items)}");

        public override void ShowCustomAdPos(string sceneId, float pivotX, float pivotY, float x, float y) =>
            Pivots.Add(new(pivotX, pivotY));

        /// <summary>
        /// Keeps the completion instead of calling it, so a test decides when the answer comes. It
        /// is null until a request has been made.
        /// </summary>
        public override void RequestRemoteConfig(Action<string>? complete) => AnswerConfig = complete;

        /// <summary>
        /// Answers at once with whatever ClubData holds, null included, and needs a success
        /// callback.
        /// </summary>
        public override void GetWeChatGameClubData(List<(long, string)> dataTypeList, Action<GameClubDataByType[]?>? success,
            Action<string>? fail) => success!(ClubData);
    }
}
