/*
 * Checks the ways a texture or file is loaded: through the cache, the texture manager, a native
 * loader, sprite collections and asset links. The constructor offers the same images as resources,
 * streamed files and server answers, so one test can run against each source through `PathOf`.
 * Background loads move on as the game runs, so tests start them, look at the state in between,
 * then call `UntilWebIdle` before reading results. `Dispose` ends the server before the folder
 * that it reads from.
 */
using static Cinderclimb.Engine.TextureFormat;
using static Cinderclimb.TextureDataSource;

namespace Cinderclimb.Tests;

public sealed class TextureLoadingTests : IDisposable
{
    static readonly Color32 HalfRed = new(200, 0, 0, 128);

    readonly MeshStage stage = new();
    readonly TemporaryFolder folder = new();
    readonly LoopbackServer server;

    /// <summary>The same two files, "good" and "corrupt", as resources, as streamed files and on a server.</summary>
    public TextureLoadingTests()
    {
        Assets.StreamingFolder = folder.Path;
        new Texture(1, 1, [HalfRed.R, HalfRed.G, HalfRed.B, HalfRed.A]).SavePng(folder["good.png"]);
        // A PNG begins with an 8-byte signature and a 25-byte header chunk, so 30 bytes end inside
        // that chunk's checksum and the image cannot be decoded.
        File.WriteAllBytes(folder["corrupt.png"], File.ReadAllBytes(folder["good.png"])[..30]);
        // Runs after both images are written, since it copies what the folder holds at this
        // moment.
        foreach (string file in Directory.GetFiles(folder.Path))
            Assets.Overrides[Path.GetFileName(file)] = File.ReadAllBytes(file);
        // The leading slash is cut off to get a file name. `is var file` matches whatever the
        // value is and just names it; a file that is not there answers 404.
        server = new LoopbackServer(request =>
            folder[request.Path[1..]] is var file && File.Exists(file) ? new(File.ReadAllBytes(file)) : new("", 404));
    }

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Resources go by bare name without extension, streamed files by full path and web images by
    /// address.
    /// </summary>
    string PathOf(TextureDataSource source, string name) => source switch
    {
        WWW => $"{server.Url}/{name}.png",
        StreamingAssets => folder[$"{name}.png"],
        _ => name,
    };

    [Theory]
    [InlineData(Resources)]
    [InlineData(StreamingAssets)]
    [InlineData(WWW)]
    public void EveryCallerAlsoOneWhoAsksDuringTheLoadGetsTheOneTextureOrNoneForABadImage(TextureDataSource source)
    {
        var answers = new Dictionary<string, Texture?>();
        (string, string)[] calls = [("first", "good"), ("second", "good"), ("missing", "missing"), ("corrupt", "corrupt")];
        // "second" asks for the image that "first" is still waiting for. `Add` throws on a
        // repeated key, so a caller answered twice would show up.
        foreach (var (caller, name) in calls)
            TextureCache.LoadTextureAsync(PathOf(source, name), source, RGB24, false, texture => answers.Add(caller, texture));
        // Streamed files are read during the call itself, which leaves nothing to wait for; the
        // other two sources are still loading.
        Assert.Equal(source != StreamingAssets, TextureCache.HasIncompleteDownloads());
        stage.Game.UntilWebIdle();

        Assert.Equal(HalfRed, answers["first"]!.PixelAt(0, 0));
        // Both callers share one texture, while a missing and a corrupt image are answered with
        // null instead of with silence.
        Assert.Equal((answers["first"], null, null), (answers["second"], answers["missing"], answers["corrupt"]));
        Assert.Same(answers["first"], TextureCache.LoadTexture(PathOf(source, "good"), source, RGB24, false));

        TextureCache.UnloadTexture(answers["first"]);
        // One unload makes the cache forget the texture, however many callers got it. A streamed
        // texture is forgotten without being destroyed, so its holders can still use it.
        Assert.Equal(source != StreamingAssets, answers["first"]!.IsDestroyed);
        Assert.NotSame(answers["first"], TextureCache.LoadTexture(PathOf(source, "good"), source, RGB24, false));
    }

    [Theory]
    [InlineData(Resources)]
    [InlineData(WWW)]
    public void UnloadingEndsALoadAndForgetsItsCallers(TextureDataSource source)
    {
        TextureCache.LoadTextureAsync(PathOf(source, "good"), source, RGB24, false, _ => Assert.Fail("called back"));
        // Unloading by path ends the load while it runs. Its callback must stay silent, and the
        // request that follows must start a new load rather than join the ended one.
        TextureCache.UnloadTexture(PathOf(source, "good"));
        Texture? later = null;
        TextureCache.LoadTextureAsync(PathOf(source, "good"), source, RGB24, false, texture => later = texture);
        stage.Game.UntilWebIdle();
        Assert.NotNull(later);
    }

    [Fact]
    public void AResourceThatALinkHasUnloadedIsReadAgainForTheCache()
    {
        var first = TextureCache.LoadTexture("good", Resources, RGB24, false);
        // The link hands out the very texture that the cache holds, and leaving the `using`
        // unloads it. The cache must notice that its entry is dead and read the image again.
        using (var link = new AssetLink("Assets/Resources/good.png")) Assert.Same(first, link.GetAsset());
        Assert.Equal(HalfRed, TextureCache.LoadTexture("good", Resources, RGB24, false)?.PixelAt(0, 0));
    }

    [Fact]
    public void AStreamedImageWithAlphaIsPremultipliedAndDrawnSo()
    {
        var texture = TextureCache.LoadTexture(folder["good.png"], StreamingAssets, RGBA32, false)!;
        // Red is multiplied by alpha: 200 * 128 / 255 is about 100.
        Assert.Equal(new Color32(100, 0, 0, 128), texture.PixelAt(0, 0));

        stage.Camera.Background = Color.Black;
        stage.Root.Add(new MeshRenderer
        {
            Mesh = Mesh.Quad(new Rect(-9, -9, 18, 18)),
            Material = new(Shader.Premultiplied) { MainTexture = texture },
        });
        // Over black a premultiplied pixel keeps its red of 100. A second multiplication by alpha
        // would give about 50.
        Assert.InRange(stage.Game.Picture().PixelAt(240, 426).R, 99, 101);
    }

    [Theory]
    [InlineData("good.png", 1)]
    [InlineData("missing.png", 4)]
    [InlineData("corrupt.png", 4)]
    public void TheManagerAlwaysAnswersATextureAndFillsItIfItCan(string file, int width)
    {
        // The waiting texture is a placeholder 4 wide, which is filled in place: `later` turns 1
        // wide without being fetched again. A file that is missing or corrupt leaves the
        // placeholder as the answer.
        Texture now = TextureManager.LoadTexture(folder[file], false),
            later = TextureManager.LoadTextureAsync(folder[file], false);
        // A separate texture for the same file. Unloading it must neither fill it later nor stop
        // `later` from being filled.
        var unloaded = TextureManager.LoadTextureAsync(folder[file], false);
        TextureManager.UnloadTexture(unloaded);
        Assert.Equal((width, 4, TextureWrap.Clamp), (now.Width, later.Width, now.Wrap));
        stage.Game.UntilWebIdle();
        Assert.Equal((width, 4), (later.Width, unloaded.Width));
    }

    [Fact]
    public void ANativeLoaderMayAnswerFromAnotherThreadButNotForAnUnloadedTexture()
    {
        var loader = new NativeLoader();
        // Must come before the loads, so that "a" and "b" go to this loader instead of being read
        // as files.
        TextureManager.RegisterLoader(loader);
        Texture wanted = TextureManager.LoadTextureAsync("a", false), dropped = TextureManager.LoadTextureAsync("b", false);
        TextureManager.UnloadTexture(dropped);
        // Both requests are answered from the worker, though "b" is already unloaded. Joining the
        // thread before the asserts makes sure that the answers have been given.
        var worker = new Thread(() => loader.Asked.ForEach(id => loader.Answer!(id, NativeImages.Add(new(1, 1, [1, 2, 3, 4])))));
        worker.Start();
        worker.Join();

        Assert.Equal((new Color32(1, 2, 3, 4), default(Color32)), (wanted.PixelAt(0, 0), dropped.PixelAt(0, 0)));
        // The dropped texture stays empty, and its native handle is the one given back to the
        // loader for release.
        Assert.Equal([dropped.NativeHandle], loader.Released);
    }

    [Fact]
    public void ACollectionDrawsWithCopiesOfItsMaterialsOnTheStreamedAtlases()
    {
        // The number 1 in `materialPngTextureId` points the first material at the second entry of
        // `streamingTextures`.
        var sheet = new SpriteCollectionData
        {
            spriteCollectionName = "sheet",
            streamingTextures = ["none", "StreamingAssets/good.png"],
            materialPngTextureId = [1],
        };
        var sprite = stage.At(0, 0).Add(new MeshSprite { Collection = sheet, spriteId = sheet.Add(Sprite.White) });
        stage.Game.Step();
        var material = sprite.CachedRenderer.Material!;
        // The renderer's material shows the streamed image while the collection's own material
        // keeps its texture, so drawing works on a copy. Destroying the instances clears the copy.
        Assert.Equal((HalfRed, Sprite.White.Texture), (material.MainTexture!.PixelAt(0, 0), sheet.Materials[0].MainTexture));
        sheet.DestroyTextureInstances();
        Assert.Null(material.MainTexture);
    }

    [Theory]
    [InlineData("Assets/Resources/good.png", true, false)]
    [InlineData("Assets/Resources/missing.png", false, false)]
    [InlineData("Assets/StreamingAssets/good.png", false, true)]
    [InlineData("Assets/StreamingAssets/missing.png", false, false)]
    [InlineData("Assets/Elsewhere/good.png", false, false)]
    public void ALinkAnswersTheSameAtOnceAndInTheBackground(string path, bool hasAsset, bool hasFile)
    {
        using AssetLink now = new(path), later = new(path);
        Assert.Equal((hasAsset, hasFile), (now.GetInstance() is Texture, now.GetWWW()?.Body.Length > 0));

        var answers = new Dictionary<string, bool>();
        later.GetAssetAsync(asset => answers.Add("asset", asset != null));
        later.GetWWWAsync(request => answers.Add("file", request?.Body.Length > 0));
        stage.Game.UntilWebIdle();
        // Reading by key throws if a callback did not run, so failed loads must answer as well.
        Assert.Equal((hasAsset, hasFile), (answers["asset"], answers["file"]));
        later.Unload();
        Assert.False(later.IsLoaded);
    }

    [Fact]
    public void ALinkThatIsUnloadedDuringItsReadStaysUnloaded()
    {
        var link = new AssetLink("Assets/StreamingAssets/good.png");
        var answers = new List<WebCall?>();
        link.GetWWWAsync(answers.Add);
        link.Unload();
        stage.Game.UntilWebIdle();
        // The callback is still called, once, with null, and the finished read does not mark the
        // link as loaded again.
        Assert.Equal((null, false), (Assert.Single(answers), link.IsLoaded));
    }

    [Fact]
    public void IdentifiersAreLookedUpOnceTheirFileIsThereALineEndsAlsoAtACarriageReturnAndBadLinesAreSkipped()
    {
        string a = new('a', 32), b = new('b', 32);
        // Asked before the file exists. The empty answer must not be remembered, or the lookup
        // below would fail.
        Assert.Equal("", GUIDMapper.GUIDToAssetPath(a));
        // Each good line is a 32-character identifier followed directly by a path. The short and
        // the empty line are skipped, the repeated identifier does not replace the first path, and
        // `b` has no path at all.
        File.WriteAllText(folder["guids"], $"short\r\n{a}Assets/Resources/x/y.z.png\r\n\r\n{a}again\n{b}");
        Assert.Equal(("x/y.z", ""), (new AssetLink { assetGUID = a }.ResourcePath, GUIDMapper.GUIDToAssetPath(b)));
    }

    /// <summary>
    /// Loads nothing itself: it notes the handle of each background request, and the test decides
    /// when and from which thread to answer through `Answer`.
    /// </summary>
    sealed class NativeLoader : ITextureLoader
    {
        public List<nint> Asked = [], Released = [];
        public Action<nint, nint>? Answer;

        public void Init(Action<nint, nint> callbackLoad, Action<nint, nint> callbackFail) => Answer = callbackLoad;
        public TextureManager.TextureInfo GetInfo(string imagePath) => new(true, 1, 1);
        public nint LoadTexture(string imagePath, bool doMipMaps) => 0;
        public void ReleaseTexture(nint texturePointer) => Released.Add(texturePointer);
        public void Deinit() { }

        public nint LoadTextureAsync(string imagePath, bool doMipMaps)
        {
            Asked.Add(NativeImages.NewHandle());
            return Asked[^1];
        }
    }
}
