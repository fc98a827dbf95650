/*
 * Builds the testers' console as a hidden window and returns the component that opens and closes
 * it. Build lays out the log, turns the commands and the cheats into sections of two scrolling
 * OptionPages, and has DevicePage fill a third page. The tabs come after the pages, because they
 * take their captions from them and switch them on and off.
 */
using Cranksprint.Platform.DevConsole;
using Cranksprint.Resources.HiveUI.Kit;

namespace Cranksprint.Resources.HiveUI.Testers;

/// <summary>The testers' window: the log on top, and under it the commands, the cheats or the device.</summary>
internal static class ConsoleLayout
{
    private const int Depth = 55_000;
    private const int Margin = 20;
    private const int LogHeight = 520;
    private const int TabsHeight = 130;
    private const int LogLabels = 16;

    public static ConsoleWindow Build(IEnumerable<ConsoleCommand> commands, object cheats)
    {
        var root = UIRoot.Create("Console", Depth);
        var window = root.Put("Window", new ColorBox { Color = Theme.Ink with { A = 0.95f }, TakesPointer = true }).Stretched().Hidden();
        // Sits on the root, not on the hidden window, so hiding the content does not switch this
        // component off with it.
        var console = root.Owner.Add(new ConsoleWindow { Content = window.Owner });
        AddLog(window);

        var commandPage = AddPage(window, "Commands");
        foreach (var command in commands)
        {
            // CanExecute is read once, while building. A command that cannot run passes null and
            // gets a section without an Execute button.
            commandPage.AddSection(command.Path, ConsoleOption.Of(command), command.CanExecute ? command.Execute : null);
        }

        var cheatPage = AddPage(window, "Cheats");
        foreach (var category in ConsoleOption.Of(cheats).GroupBy(option => option.Category))
        {
            cheatPage.AddSection(category.Key, category);
        }

        var devicePage = FitUnderTabs(window.Group("Device"));
        DevicePage.Fill(devicePage);

        // The bar's middle lies 20 + 520 + 65 = 605 units below the window's top, so the bar fills
        // 540 to 670.
        var tabs = window.Group("Tabs", OptionPage.Width, TabsHeight).Pin(Side.Top, y: -Margin - LogHeight - (TabsHeight / 2f));
        AddTabs(tabs, commandPage.Panel, cheatPage.Panel, devicePage);
        tabs.CloseButton(x: (OptionPage.Width / 2f) - 50f).EventClick += () => console.IsOpen = false;
        return console;
    }

    private static void AddLog(Widget window)
    {
        var plate = window.Patch(OptionPage.Width, LogHeight, color: OptionPage.Well).Pin(Side.Top, y: -Margin - (LogHeight / 2f));
        // Pin has set both axes of the plate; FullWidth then replaces the horizontal one alone, so
        // it has to come second.
        var log = plate.FullWidth(Margin).Put("Log", new Widget { Clips = true, TakesPointer = true }).Stretched(Margin);
        var style = new TextStyle(26f, Theme.Paper) { IsBold = false, Wraps = true, Align = TextAlign.Left };
        var labels = Enumerable.Range(0, LogLabels).Select(_ => log.Text(style)).ToList();
        labels.ForEach(label => label.Pivot = Side.Bottom);
        log.Owner.Add(new ConsoleLogView
        {
            Labels = labels,
            ColorOf = level => level switch { LogLevel.Info => Theme.Silver, LogLevel.Warning => Theme.Gold, _ => Theme.Red },
        });
    }

    private static OptionPage AddPage(Widget window, string name) => new(FitUnderTabs(window.Put(name, new ScrollPanel())));

    private static T FitUnderTabs<T>(T page)
        where T : Widget
    {
        // The upper margin is 20 + 520 + 130 = 670, just where the tabs end.
        page.SetAnchors(Anchor.Stretch(), Anchor.Stretch(Margin, Margin + LogHeight + TabsHeight));
        return page;
    }

    private static void AddTabs(Widget bar, params Widget[] pages)
    {
        const int TabWidth = 212;
        // Three tabs have their middles at -288, -60 and 168. The last ends at 274 of the bar's
        // 394, which leaves 120 units for the close button.
        const float FirstX = (TabWidth - OptionPage.Width) / 2f;
        // ToList matters: Select is lazy, so each later pass over the tabs would otherwise make
        // new buttons.
        var tabs = pages.Select((_, i) => bar.Button(Theme.Slate, FirstX + (i * (TabWidth + 16f)), width: TabWidth, height: 100)).ToList();
        foreach (var (tab, page) in tabs.Zip(pages))
        {
            tab.Named($"{page.Owner.Name} tab").Caption = page.Owner.Name;
            tab.EventClick += () => Select(page);
        }

        Select(pages[0]);

        void Select(Widget chosen)
        {
            foreach (var (tab, page) in tabs.Zip(pages))
            {
                page.Owner.SetActive(page == chosen);
                // The colour is part of the sprite's name, so recolouring a tab means naming
                // another sprite.
                tab.Owner.Require<Sprite>().SpriteName = "button".In(page == chosen ? Theme.Blue : Theme.Slate);
            }
        }
    }
}
