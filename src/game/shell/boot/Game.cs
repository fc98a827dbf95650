/*
 * Sets up the game scene and keeps the engine running. Configure puts this object, the screen
 * resizer and the text loader into the container, and it must have run before OnCreate applies the
 * stored language, because that goes through TextLoader. OnCreate then finds the UI root, switches
 * its children on, creates the screens and shows the loading screen; later screen lookups, such as
 * the one in Preloader, depend on that. From then on OnFrame and OnStep pass each tick to
 * HiveEngine.
 */
using Cranksprint.Framework;
using Cranksprint.Framework.Engine;
using Cranksprint.Framework.Injection;
using Cranksprint.Gameplay.Lobby.BicycleShop;
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Lobby.Offers;
using Cranksprint.Gameplay.Lobby.Settings;
using Cranksprint.Gameplay.Lobby.Shop;
using Cranksprint.Gameplay.RaceScreens.Bonus;
using Cranksprint.Gameplay.RaceScreens.Boss;
using Cranksprint.Gameplay.RaceScreens.FlyingCoins;
using Cranksprint.Gameplay.RaceScreens.Gift;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.RaceScreens.Lose;
using Cranksprint.Gameplay.RaceScreens.Roulette;
using Cranksprint.Gameplay.RaceScreens.Win;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Shell.Boot;

/// <summary>
/// The game scene's bootstrapper: it builds the injection container and the screens, then drives the engine. It must be
/// created before anything that uses either.
/// </summary>
public sealed class Game : HiveAbstractBootstrapper
{
    /// <summary>Holds the name of a <see cref="LanguageId"/>.</summary>
    public const string LanguageKey = "Language";

    private const LanguageId DefaultLanguage = LanguageId.ChineseSimp;

    public TextLoader TextLoader { get; private set; } = null!;

    /// <summary>The parent of every screen's view.</summary>
    public Transform UIRoot { get; private set; } = null!;

    /// <summary>The player's language; also for the scenes that come before the game scene.</summary>
    public static LanguageId StoredLanguage()
    {
        // The name is checked against the list before parsing, because Enum.Parse throws on an
        // unknown name and accepts a bare number such as "7" even when no language has it.
        // Anything that is not an exact name, case included, gives the default.
        var name = World.Current.Store.GetString(LanguageKey, "");
        return Enum.GetNames<LanguageId>().Contains(name) ? Enum.Parse<LanguageId>(name) : DefaultLanguage;
    }

    public override void Configure(IInjectContainer aContainer)
    {
        // Kept in the property as well as registered, since OnCreate reads it from there.
        TextLoader = Owner.Require<TextLoader>();
        aContainer.RegisterSingleton(this, null);
        aContainer.RegisterSingleton(Owner.Require<ResizeScreenHandler>(), null);
        aContainer.RegisterSingleton(TextLoader, null);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        TextLoader.Language = StoredLanguage();

        var root = World.FindByName(ResizeScreenHandler.UiRootName);
        A.Assert(root is null, "Can't find `UI Root` object on the scene!");
        // With no root there is no parent for the views, so no screen is created and UIRoot stays
        // null; OnFrame and OnStep still drive the engine.
        if (root is null)
        {
            return;
        }

        UIRoot = root.Transform;
        // Only direct children are switched on, whatever state the scene saved them in; objects
        // deeper down keep their own setting.
        for (var i = 0; i < UIRoot.Children.Count; i++)
        {
            UIRoot.Children[i].Owner.SetActive(true);
        }

        CreateScreens(HiveEngine.Add<Menu>(0));
        Menu.Screen<LoadingController>().ImmediatelyShow();
    }

    protected override void OnFrame() => HiveEngine.Execute();

    protected override void OnStep() => HiveEngine.ExecuteFixed();

    /// <summary>
    /// The loading screen has to be among these, because OnCreate shows it straight afterwards and
    /// Preloader asks the menu for it again.
    /// </summary>
    private static void CreateScreens(Menu menu)
    {
        menu.Create<LoadingController>();
        menu.Create<TransitionController>();
        menu.Create<FlyingCoinsController>();
        menu.Create<LobbyController>();
        menu.Create<DebreifingController>();
        menu.Create<BonusDebreifingController>();
        menu.Create<BonusFailController>();
        menu.Create<BonusTrackController>();
        menu.Create<FailController>();
        menu.Create<InGameController>();
        menu.Create<SpecialOfferController>();
        menu.Create<GiftController>();
        menu.Create<SettingsController>();
        menu.Create<ShopController>();
        menu.Create<AbilitiesController>();
        menu.Create<BossLobbyController>();
        menu.Create<BossDebriefingController>();
        menu.Create<BossDebriefingFailController>();
        menu.Create<ShopBicycleController>();
    }
}
