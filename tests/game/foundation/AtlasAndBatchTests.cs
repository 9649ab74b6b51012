/*
 * Builds small scenes on a MeshStage and checks how meshes are merged into batches and how atlases
 * and sprite collections are retained and released. Results are read from pixels of the drawn
 * picture, from flags such as batched, and from retain counts. Most tests arrange objects, step
 * the game so that queued batching, loading or unloading takes place, and then look. Switches such
 * as rvSettings.Instance.batching are set before the parts they concern are created.
 */
namespace Cinderclimb.Tests;

public class AtlasAndBatchTests
{
    /// <summary>
    /// Not readonly, because Film puts a fresh stage here for each of its two runs; Part and Look
    /// use whichever is current.
    /// </summary>
    MeshStage stage = new();

    /// <summary>
    /// Merged parts stop their own renderers, so batching lowers this count, from 24 to 3 in the
    /// crowd scene.
    /// </summary>
    static int MeshesDrawn => Scenes.FindAll<MeshRenderer>().Count(renderer => renderer.IsRunning);

    /// <summary>
    /// The vertices all lie at the origin, since the callers that fill batches care about their
    /// number. The renderer is added before the rvBatchObject that refers to it.
    /// </summary>
    rvBatchObject Part(int vertices, Material material, rvBatchingType type = rvBatchingType.Dynamic)
    {
        var holder = stage.At(0, 0);
        holder.Add(new MeshRenderer { Mesh = new Mesh { Vertices = new Vector2[vertices] }, Material = material });
        return holder.Add(new rvBatchObject { BatchingType = type });
    }

    [Fact]
    public void ABatchedSceneLooksLikeTheUnbatchedOneAlsoWhileItChanges()
    {
        var (alone, merged) = (Film(batching: false, meshes: 24), Film(batching: true, meshes: 3));
        Assert.Equal(alone, merged);
        // Each change must alter the picture; otherwise the equality above would hold even for a
        // batch that ignored the change.
        Assert.Equal(alone.Count, alone.Distinct().Count());

        List<string> Film(bool batching, int meshes)
        {
            stage = new MeshStage();
            rvSettings.Instance.batching = batching;
            var parts = stage.Crowd();
            if (batching) rvBatchingManager.Instance.StaticBatch(stage.Root);
            List<string> frames = [Look()];
            // Counted after the first Look, because that call steps the game and so lets the
            // batches form.
            Assert.Equal(meshes, MeshesDrawn);

            // The changes pile up on one scene in this order, giving six frames with the untouched
            // first one. They cover moving, growing a text, destroying, hiding and exchanging a
            // texture.
            Action[] changes =
            [
                () => parts[15].Owner.LocalPosition += new Vector2(0, 9),
                () => parts[^1].Owner.Get<SpriteTextMesh>().text = "A MUCH LONGER LINE THAN BEFORE",
                () => parts[1].Owner.Destroy(),
                () => parts[2].Owner.Active = false,
                () => parts[4].Owner.Get<rvTextureRender>().SetMainTextureID("ui/icons/star"),
            ];
            foreach (var change in changes)
            {
                change();
                frames.Add(Look());
            }
            return frames;
        }

        // One step precedes the picture, so a change has a single frame in which to reach the
        // merged mesh.
        string Look() => Convert.ToHexString(System.Security.Cryptography.MD5.HashData(stage.Game.Step().Picture().Pixels));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryMaskAboveAMeshCutsItAlsoInABatch(bool batching)
    {
        rvSettings.Instance.batching = batching;
        // The flat band and the upright pillar, its child, overlap in a square of 10 by 10 about
        // the origin. The sheet of 100 by 100 hangs below both, so it may show in that square
        // alone.
        var band = stage.At(0, 0).Add(new SpriteMask { Size = new(100, 10) });
        var pillar = stage.At(0, 0, band.Owner).Add(new SpriteMask { Size = new(10, 100) });
        var part = stage.At(0, 0, pillar.Owner).Add<rvBatchObject>();
        stage.Sliced(part.Owner, "basic/white", 100, 100);

        var picture = stage.Game.Step().Picture();
        // The stage origin is drawn at pixel (240, 426), and rows count downwards, hence the
        // minus. Sixty pixels to the right the pillar has to cut; sixty pixels up it is the band.
        bool Shows(int right, int up) => picture.PixelAt(240 + right, 426 - up) == Color32.White;
        Assert.Equal((batching, true, false, false), (part.batched, Shows(0, 0), Shows(60, 0), Shows(0, 60)));
    }

    [Fact]
    public void APartBatchedAtScaleZeroCanGrow()
    {
        var holder = stage.At(0, 0);
        // Everything collapses to a point at the moment of batching, so a batch that kept only the
        // flattened vertices could not grow again.
        holder.LocalScale = Vector2.Zero;
        var part = holder.Add<rvBatchObject>();
        stage.Sprite(holder, "basic/white");
        stage.Game.Step();
        holder.LocalScale = new Vector2(10);
        // Tuple items are evaluated from left to right, so batched is read before the second step
        // and tells of the part at scale zero. The pixel lies 10 right of and 4 below the origin,
        // off the collapsed point.
        Assert.Equal((true, Color32.White), (part.batched, stage.Game.Step().Picture().PixelAt(250, 430)));
    }

    [Fact]
    public void APartWithBonesOfItsOwnStillFollowsThemInABatch()
    {
        var material = new Material(Shader.Flat);
        // Both parts share material and type and therefore a batch. The plain one fills vertices 0
        // and 1, which makes the skinned vertex number 2.
        var (plain, holder, bone) = (Part(2, material, rvBatchingType.Skinning), stage.At(50, 0), stage.At(50, 0));
        var mesh = new Mesh { Vertices = [new(1, 0)], BoneWeights = [new(0)], BindPoses = [Affine.Identity] };
        holder.Add(new SkinnedMeshRenderer { Mesh = mesh, Material = material, Bones = [bone] });
        holder.Add(new rvBatchObject { BatchingType = rvBatchingType.Skinning });
        stage.Game.Step();

        bone.LocalAngle = 90;
        // The bone turns (1, 0) into (0, 1) and adds its own position, giving (50, 1), which is
        // (0.5, 0.01) at a hundred stage units to one. No step follows the turn, so the pose is
        // computed from the bone when asked for.
        Assert.Equal(0, Vector2.Distance(new(0.5f, 0.01f), plain.batchInstance!.Renderer.PosedVertices()[2]), 1e-5f);
    }

    [Fact]
    public void AStoredTemplateIsBatchedAndKeepsTheShadeOfItsLightmap()
    {
        // The wall asks for "shade", without the platform suffix after the @, and has to be led to
        // this collection. The uv picks the right half of a texture of two pixels, red and blue.
        var shade = new rvTextureCollectionPlatform { collectionGuid = "shade@hd", AssetPath = "shade" };
        shade.textureDefenitions.Add(new() { textureGuid = "blue", uv = new Rect(0.5f, 0, 0.5f, 1) });
        rvResourceCollectionLink.Register(shade);
        ResourceStore.Register("shade", () => new Texture(2, 1, [255, 0, 0, 255, 0, 0, 255, 255]));
        // The body runs when the template is cloned, not here. The link below names a full asset
        // path, which must come down to the registered name "wall".
        ResourceStore.Register("wall", () => new Template("wall", root =>
        {
            var wall = stage.Mapped(root, "basic/white");
            (wall.lightmapCollectionGUID, wall.lightmapTextureID, wall.mesh!.Uv2) = ("shade", "blue", [.. wall.mesh.Uv]);
            wall.batchObject.BatchingType = rvBatchingType.Static;
        }));
        stage.Root.Add(new rvStaticBatchedObject { staticLink = new("Assets/Resources/wall.template") });

        // Pure blue means that the white wall took its shade from the right half of the lightmap,
        // through the copied second uv set.
        Assert.Equal(new Color32(0, 0, 255), stage.Game.Step().Picture().PixelAt(220, 426));
        Assert.True(stage.Root.FindBelow<rvBatchObject>()!.batched);
    }

    [Fact]
    public void AFullBatchIsFollowedByAnotherAndTheBudgetLetsOnlyForcedOnesJumpTheQueue()
    {
        var material = new Material(Shader.Flat);
        // 65000 + 600 vertices are too many for one batch, so next opens another, while the 500
        // added below still fit beside large. The forced part has a material, and thus a batch, of
        // its own.
        rvBatchObject large = Part(65000, material), next = Part(600, material), forced = Part(4, new Material(Shader.Flat));
        Assert.Same(large.batchInstance, Part(500, material).batchInstance);
        forced.ForcedBatching = true;

        rvBatchingManager.Instance.Flush();
        // The flush spends its budget on the large batch and leaves next waiting, though forced,
        // created later, is built all the same.
        Assert.Equal((true, false, true), (large.batched, next.batched, forced.batched));
        // Unbatching from the manager's owner downwards must detach the part from its batch and
        // switch its own renderer on again.
        rvBatchingManager.Unbatch(rvBatchingManager.Instance.Owner);
        Assert.True(large is { batchInstance: null, Renderer.Enabled: true });
    }

    [Theory]
    [InlineData(1023, rvBatchingType.Dynamic)]
    [InlineData(1024, rvBatchingType.Static)]
    public void SetUpChoosesByTheSizeOfTheMesh(int vertices, rvBatchingType type)
    {
        // The type starts as None so that SetUp has to choose; 1024 vertices is the first size
        // that becomes static.
        var part = Part(vertices, new Material(Shader.Flat), rvBatchingType.None);
        part.SetUp();
        Assert.Equal(type, part.BatchingType);
    }

    [Fact]
    public void EqualRenderersShareMeshAndMaterialAndTheAtlasGoesWithTheLastOfThem()
    {
        // With immediate loading off the atlas arrives during later steps, which is why two are
        // made before anything is compared.
        rvSettings.Instance.isImmediateTextureLoadEnabled = false;
        rvTextureRender first = stage.Mapped(stage.At(0, 0), "ui/icons/star"),
            second = stage.Mapped(stage.At(0, 0), "ui/icons/star");
        stage.Game.Step(2);
        // Kept in locals because the properties they come from turn null on release, while the
        // last assertion still needs the old atlas and material.
        var (material, atlas, picture) = (first.sharedMaterial!, stage.Atlas.Atlas!, first.MainTextureDefenition!.uv);
        Assert.Equal((material, first.RenderSharedMesh, atlas),
            (second.sharedMaterial, second.RenderSharedMesh, material.MainTexture));
        Assert.Equal(picture.Min, first.RenderSharedMesh!.Uv[0]);

        // Both users leave and one returns before the game steps. The atlas survives only if its
        // release waits for the step and looks again at who is using it.
        first.Enabled = second.Enabled = false;
        second.Enabled = true;
        stage.Game.Step();
        Assert.Same(atlas, material.MainTexture);

        second.Enabled = false;
        stage.Game.Step();
        Assert.Equal((null, null, true), (stage.Atlas.Atlas, material.MainTexture, atlas.IsDestroyed));
    }

    [Fact]
    public void AnAtlasThatArrivesAfterItsLastUserHasLeftIsNotKeptButAPreloadedOneIs()
    {
        rvSettings.Instance.isImmediateTextureLoadEnabled = false;
        // Switched off at once, the renderer has already asked for the atlas but no longer needs
        // it when it arrives.
        stage.Mapped(stage.At(0, 0), "ui/icons/star").Enabled = false;
        stage.Game.Step(2);
        Assert.Null(stage.Atlas.Atlas);

        // Loading by direct call counts as a preload: the atlas stays although no renderer is
        // using it.
        stage.Atlas.LoadTexture();
        stage.Game.Step(2);
        Assert.NotNull(stage.Atlas.Atlas);
    }

    [Fact]
    public void AStreamedAtlasOfAnotherPlatformStandsInAndIsReadAnewAfterItsUnloading()
    {
        // Deleted when the test leaves its scope, so the streamed file has to be written and read
        // before then.
        using var folder = new TemporaryFolder();
        Assets.StreamingFolder = folder.Path;
        Directory.CreateDirectory(folder["Atlases"]);
        new Texture(2, 1, [255, 0, 0, 255, 0, 255, 0, 255]).SavePng(folder["Atlases/sparks.png"]);
        // The qhd collection is the sole one registered for "sparks", so it has to serve the
        // request whatever the current platform is. Its uv picks the green right half.
        var sparks = new rvTextureCollectionPlatform
        {
            collectionGuid = "sparks@qhd",
            AssetPath = "sparks.png",
            useStreamingAssets = true,
        };
        sparks.textureDefenitions.Add(new() { textureGuid = "green", uv = new Rect(0.5f, 0, 0.5f, 1) });
        rvResourceCollectionLink.Register(sparks);
        var holder = stage.At(0, 0);
        // A burst of one particle without speed stays at the origin, where the pixel is read.
        holder.Add(new Particles { Frames = [], Burst = 1, Speed = (0, 0) }).Play();
        var renderer = holder.Add(new rvParticleSystemRender
        {
            material = new(Shader.Textured),
            mainTexCollectionGUID = "sparks",
            mainTextureID = "green",
        });
        Assert.Equal(new Color32(0, 255, 0), stage.Game.Step().Picture().PixelAt(240, 426));

        var before = sparks.Atlas;
        // Assigning another collection releases the old one, retains the new one and updates the
        // stored GUID. The step then gives the unloading its chance.
        renderer.MainTexCollection = stage.Atlas;
        stage.Game.Step();
        Assert.Equal((0, 1, "art"), (sparks.RetainCount, stage.Atlas.RetainCount, renderer.mainTexCollectionGUID));
        renderer.MainTexCollection = sparks;
        // No step lies between, so the streamed atlas is loaded within the assignment; a different
        // object proves that it was read anew and not kept.
        Assert.True(sparks.Atlas != null && sparks.Atlas != before);
    }

    [Fact]
    public void AParticleRendererHoldsItsAtlasFromItsCreationUntilItIsGone()
    {
        var holder = stage.At(0, 0);
        holder.Add(new Particles { Frames = [] });
        // Created disabled, it still retains the atlas, unlike the mesh renderers above, which let
        // go when they are switched off.
        holder.Add(new rvParticleSystemRender
        {
            Enabled = false,
            material = new(Shader.Textured),
            mainTexCollectionGUID = "art",
            mainTextureID = "ui/icons/star",
        });
        stage.Game.Step(2);
        Assert.Equal((1, true), (stage.Atlas.RetainCount, stage.Atlas.Atlas != null));

        holder.Destroy();
        stage.Game.Step();
        Assert.Equal((0, null), (stage.Atlas.RetainCount, stage.Atlas.Atlas));
    }

    [Fact]
    public void SpritesRetainTheirCollectionOnceAndFindTheirBordersByItsName()
    {
        // The key joins collection and sprite name with a plus. The override has to be in place
        // before the sprite is created and looks up its borders.
        Assets.Overrides["Settings/SliceBordersCollector.json"] = """
            { "borders": { "pairData": [ { "pairKey": "art+ui/frames/panel", "pairValue": { "borderLeft": 0.25 } } ] } }
            """u8.ToArray();
        var other = new SpriteCollectionData { spriteCollectionName = "other" };
        var sprite = stage.At(0, 0).Add(new SlicedSprite
        {
            Collection = stage.Sprites,
            spriteId = stage.IdOf("ui/frames/panel"),
        });
        // The sprite already retained the collection when it was created, so this repeated call
        // must leave the count at 1.
        stage.Sprites.AddRetain(sprite);
        Assert.Equal((1, 0.25f, 0.5f), (stage.Sprites.RetainCount, sprite.borderLeft, sprite.borderTop));

        sprite.SetSprite(other, other.Add(Assets.Sprite("ui/frames/panel")));
        // The table has no pair for "other", so the left border falls back from 0.25 to 0.5,
        // although the sprite's name is the same.
        Assert.Equal((0, 1, 0.5f), (stage.Sprites.RetainCount, other.RetainCount, sprite.borderLeft));
        sprite.Owner.Destroy();
        stage.Game.Step();
        Assert.Equal(0, other.RetainCount);
    }

    [Fact]
    public void ASortingLayerBeatsEveryOrderAndRenderDrawsACopyOverTheFrame()
    {
        var red = stage.At(0, 0).Add(new ColorQuad { Size = new Vector2(10), TintColor = new Color(1, 0, 0) }).Owner;
        stage.At(0, 0).Add(new ColorQuad { Size = new Vector2(10) }).Owner.Get<MeshRenderer>().Order = int.MaxValue;
        red.Get<MeshRenderer>().Order = -5;
        // Layer 1 has to win although the order of -5 is far below int.MaxValue.
        red.SetSortingLayerRecursively(1);
        stage.Camera.Owner.Add(new Echo(red));

        var picture = stage.Game.Step().Picture();
        // Half a unit to the right is 150 pixels. There the quad, 10 stage units or 30 pixels
        // wide, would reach 15 from its centre, so the further 25 is red only if the copy is
        // doubled.
        Assert.Equal((new Color32(255, 0, 0), new Color32(255, 0, 0)),
            (picture.PixelAt(240, 426), picture.PixelAt(240 + 150 + 25, 426)));
    }

    /// <summary>
    /// Draws its source a second time when the camera's pass runs, through Render and not through
    /// the painter it is handed.
    /// </summary>
    sealed class Echo(SceneObject source) : ScreenPass
    {
        protected override void Draw(Painter painter) => source.Render(new Vector2(0.5f, 0), 0, new Vector2(2));
    }
}
