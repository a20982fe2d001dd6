namespace Game.Level;

/// <summary>Builds and dresses the staircase, and keeps its colours and colliders in step with the climb.</summary>
public sealed class LevelBuilder : Component
{
    private const float RecolorSeconds = 1;

    [Serialized] internal LevelBuildingElement _levelElements = new();

    /// <summary>The first entry also serves every outfit that has none.</summary>
    [Serialized] internal List<SpriteLibraryData> _spriteLibrary = [];

    [Serialized] internal LevelPropsLibrary _levelPropsLibrary = null!;

    private StairConfiguration? _stairConfiguration;
    private LevelSpriteLibrary? _lastLibrary;

    /// <summary>Null until the level has been built.</summary>
    public StairBuilder StairBuilder { get; private set; } = null!;

    public LevelPropsBuilder? PropsBuilder { get; private set; }

    private World World => field ??= Require<World>();

    public void Build()
    {
        StairPhysicManager.Dispose();
        _stairConfiguration = Game.Settings.StairDatabase.GetStairConfig(Progression.Level.Current);
        StairBuilder = new StairBuilder(_stairConfiguration, _levelElements.StepPrefab, Transform.Position.XY());
        StairBuilder.Build();
        BuildProps();
        RefreshStairColliders(0);
    }

    /// <summary>False, and nothing changes, when the theme of the equipped outfit is already in place.</summary>
    public bool BuildProps()
    {
        OutfitType outfit = SaveMaster.GetSave<MetaSave>().EquippedOutfit;
        LevelSpriteLibrary library =
            _spriteLibrary.FirstOrDefault(entry => entry.OutfitType == outfit, _spriteLibrary[0]).Library;
        if (library == _lastLibrary)
            return false;

        PropsBuilder?.ClearProps();
        PropsBuilder = new LevelPropsBuilder(StairBuilder, library, _levelPropsLibrary);
        PropsBuilder.Build();
        _lastLibrary = library;

        // An outfit is equipped with the shop open, and the ground behind its pages must stay dark.
        if (World.IsInShopView)
            RefreshStairColorForShop();
        else
            RefreshStairColor();
        return true;
    }

    /// <summary>Only the flights up to that one stop bullets and debris.</summary>
    public void RefreshStairColliders(int currentStair)
    {
        foreach (StairBuilder.Stair stair in StairBuilder.Stairs)
        {
            foreach (StairStep step in stair.Steps)
            {
                step.EnableCollider(stair.Data.Index <= currentStair);
                step.GameObject.Layer = StairPhysicManager.GetLayerFromFloorIndex(stair.Data.Index).StairLayer;
            }
        }
    }

    public void RefreshStairColor(bool animated = false) => Recolor(World.GetScreenHeightPercentPositionGameplay, animated);

    public void RefreshStairColorForShop(bool animated = false) => Recolor(World.GetScreenHeightPercentPositionShop, animated);

    public Vector2 GetFirstStairDirection() => _stairConfiguration?.StartDirection ?? new(-1, 0);

    private void Recolor(Func<StairBuilder.StairData, float> heightInView, bool animated)
    {
        Color levelColor = LevelUtils.GetCurrentLevelColor();
        foreach (StairBuilder.Stair stair in StairBuilder.Stairs)
        {
            Color color = StairContrast.Behind(levelColor, heightInView(stair.Data));
            foreach (IStairColored colored in stair.Colored)
            {
                if (animated)
                    colored.SetColor(color, RecolorSeconds);
                else
                    colored.SetColor(color);
            }
        }
    }

    public sealed class LevelBuildingElement
    {
        public StairStep StepPrefab = null!;
    }

    public readonly record struct SpriteLibraryData(OutfitType OutfitType, LevelSpriteLibrary Library);
}
