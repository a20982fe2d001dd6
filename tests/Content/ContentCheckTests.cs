/*
 * Surveys the built templates for empty fields, missing animations, unused art and sounds, and
 * shops that disagree with their tables. The launched test makes one ContentSurvey and hands it to
 * four private checks under Assert.Multiple, so a failure in one does not hide the others. Many
 * checks are queries that yield a line for each fault, which ExpectNone joins into one message.
 * The other test needs no survey: it compares names, descriptions and drawings straight from the
 * catalogues and the art.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Game;
using Game.Combat;
using Menus;
using PlovexTools.AudioManager;
using PlovexTools.Menus;
using Shop;
using TarnWick.Content;
using TarnWick.Content.Characters;
using TarnWick.Content.Guns;
using TarnWick.Content.Synthesis;
using TarnWick.Content.Tables;
using TarnWick.Engine.Animation;
using TarnWick.Engine.Audio;
using TarnWick.Engine.Rendering;

namespace Tests;

/// <summary>Holds all of the designer's work against the code that reads it.</summary>
public partial class ContentCheckTests
{
    /// <summary>One test, because building every template takes seconds.</summary>
    [Fact]
    [LaunchesGame]
    public void The_templates_are_complete_and_nothing_is_left_over() => Isolated.Launch(host =>
    {
        var content = new ContentSurvey(host);
        Assert.Multiple(
            () => NoRequiredFieldOrSoundIsEmpty(content),
            () => ClipsAndSkeletonsHaveWhatCodeAsksFor(content),
            () => EveryPictureAndSoundIsUsed(content),
            () => ShopsFollowTheirTablesAndEverythingCanBeHad(content));
    });

    [Fact]
    public void No_two_entries_share_a_name_a_description_or_the_shapes_of_a_drawing() => Isolated.Run(_ =>
    {
        (string Name, string Description)[] entries =
        [
            .. GunCatalogue.Database.GetAllAssets().Select(gun => (gun.Name, gun.Description)),
            .. OutfitCatalogue.Database.GetAllAssets().Select(outfit => (outfit.Name, outfit.Description)),
            .. EnemyCatalogue.Bosses.GetAllAssets().Select(boss => (boss.Name, boss.Description)),
        ];

        Assert.Distinct(entries.Select(entry => entry.Name));
        Assert.Distinct(entries.Select(entry => entry.Description));
        // Colour codes are cut out before the drawings are grouped, so two that differ only in
        // #FF0000 against #00FF00 count as alike and are reported as one line of paths.
        ExpectNone(Art.Paths.GroupBy(path => Colours().Replace(Art.Read(path), ""))
            .Where(alike => alike.Count() > 1).Select(alike => string.Join(" = ", alike)));
    });

    private static void NoRequiredFieldOrSoundIsEmpty(ContentSurvey content)
    {
        var nullability = new NullabilityInfoContext();

        // An AudioData field counts as required even if it is declared nullable; for other types
        // the nullable annotation decides. Grouping by field reports one holder for each, instead
        // of a line for every template with the same gap.
        ExpectNone(
            from empty in content.EmptyFields()
            where empty.Field.FieldType == typeof(AudioData)
                || nullability.Create(empty.Field).ReadState == NullabilityState.NotNull
            group empty by empty.Field into alike
            select content.Describe(alike.First().Holder, alike.Key));
        // Nothing is sorted here, so the survey must also meet the guns in the order of the enum,
        // each once.
        Assert.Equal(Enum.GetValues<GunType>(), content.All<Game.GunInfo>().Select(gun => gun.Type));
        // Searches the assembly of HomeMenu for concrete menus, so a menu declared in another
        // assembly is not noticed.
        ExpectNone(typeof(HomeMenu).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Menu)) && !type.IsAbstract)
            .Except(content.All<Menu>().Select(menu => menu.GetType())).Select(type => $"{type.Name} has no template"));
    }

    /// <summary>
    /// A clip passes if a single stage, either its holder or one component among the holder's
    /// contents, can bind all of its curves. Curves that bind only when two stages are taken
    /// together still fail.
    /// </summary>
    private static void ClipsAndSkeletonsHaveWhatCodeAsksFor(ContentSurvey content)
    {
        // A clip is played by its holder, or handed to a player that the holder refers to.
        ExpectNone(
            from holder in content.All<Component>()
            let contents = ContentSurvey.Contents(holder).ToList()
            let stages = contents.OfType<Component>().Prepend(holder).Select(player => player.Transform)
            from clip in contents.OfType<Clip>().Distinct()
            where !stages.Any(stage => clip.Curves.All(curve => curve.Bind(stage) is not null))
            select $"{clip.Name} of {holder.GetType().Name} in {holder.Transform.Root.Name}");

        // The names come from AnimationsOf, so a component that plays animations by name is
        // checked only if it has a case there.
        ExpectNone(
            from user in content.All<Component>()
            from need in AnimationsOf(user)
            from name in need.Names
            where !need.Figure.HasAnimation(name)
            select $"{name} of {user.GetType().Name} in {user.Transform.Root.Name}");
        Assert.All(content.All<LightningEffect>(), beam =>
        {
            Assert.True(beam._skelAnim.HasSkin(beam._skinName) && beam._skelAnim.HasSkin(beam._failSkinName));
            beam._skelAnim.Bone(LightningEffect.TargetBone);
        });
    }

    private static void EveryPictureAndSoundIsUsed(ContentSurvey content)
    {
        // A sound that another recipe names in Like counts as used, even if no component holds its
        // clip. OfType drops the nulls of recipes that build on nothing.
        IEnumerable<string> bases = Table.Load<Recipe>("Sounds/Recipes").Values.Select(recipe => recipe.Like).OfType<string>();

        ExpectNone(Art.Paths.Except(content.All<Sprite>().Select(sprite => sprite.Name))
            .Concat(Sounds.All.Names.Except(content.All<SoundClip>().Select(clip => clip.Name)).Except(bases)));
    }

    private static void ShopsFollowTheirTablesAndEverythingCanBeHad(ContentSurvey content)
    {
        ShopPanelSettings<GunType>[] gunPages = content.All<ShopUI<GunType>>().Single()._panelSettings;
        ShopPanelSettings<OutfitType>[] outfitPages = content.All<ShopUI<OutfitType>>().Single()._panelSettings;
        List<Game.GunInfo> guns = GunCatalogue.Database.GetAllAssets();
        List<OutfitInfo> outfits = OutfitCatalogue.Database.GetAllAssets();

        // Pages are compared in order, and so are the items on each page.
        Assert.Equal(ShopUtils.ShopGunPanelInfo, gunPages.Select(page => page.ItemTypeToDisplay.ToList()));
        Assert.Equal(ShopUtils.ShopOutfitPanelInfo, outfitPages.Select(page => page.ItemTypeToDisplay.ToList()));
        // Every gun must be for sale on a money page, whatever condition its record gives.
        Assert.Empty(guns.Select(gun => gun.Type).Except(OnSale(gunPages)));
        // Outfits that show no amount and come from no black list must be for sale too. Classic
        // has to be the one exception: putting it on a money page fails this as surely as leaving
        // another outfit out.
        Assert.Equal(
            [OutfitType.Classic],
            outfits.Where(outfit => !outfit.ShowAmount && outfit.Condition != UnlockCondition.BlackList)
                .Select(outfit => outfit.Type).Except(OnSale(outfitPages)));

        static IEnumerable<T> OnSale<T>(ShopPanelSettings<T>[] pages)
            where T : struct, Enum =>
            pages.Where(page => page.SubPanel == SubPanelType.Money).SelectMany(page => page.ItemTypeToDisplay);
    }

    /// <summary>
    /// Pairs each figure with the names that its user may ask for. A random Explosionffect needs
    /// the whole set and a fixed one just its own name, while each of the three toggles in the
    /// settings needs the same four. Other components yield nothing, so a new user of skeletons
    /// needs a case here to be checked.
    /// </summary>
    private static (Skeleton Figure, IEnumerable<string> Names)[] AnimationsOf(Component user) => user switch
    {
        LightningEffect beam => [(beam._skelAnim, [beam._animName])],
        BfgEffect orb => [(orb._animPrefab, [BfgEffect.CharacterAnimation, BfgEffect.EnvironmentAnimation])],
        Explosionffect blast =>
            [(blast._animPrefab, blast._randomAnimation ? Explosionffect.RandomAnimations : [blast._animName])],
        SettingsMenu menu => Array.ConvertAll(
            [menu._musicGraphic, menu._soundGraphic, menu._hapticGraphic],
            toggle => (toggle, (IEnumerable<string>)[menu._idleOff, menu._idleOn, menu._turnOff, menu._turnOn])),
        _ => [],
    };

    /// <summary>Names every fault, where the usual message stops after five.</summary>
    private static void ExpectNone(IEnumerable<string> faults)
    {
        // No faults join to an empty string, which passes. Distinct drops lines that several
        // holders produce alike.
        string all = string.Join('\n', faults.Distinct());
        Assert.True(all.Length == 0, all);
    }

    [GeneratedRegex("#[0-9A-Fa-f]{3,8}")]
    private static partial Regex Colours();
}
