/*
 * Builds two tutorial overlays under the given UI root, each as a child object with a view at
 * popup depth. Each method lays out its widgets first, then adds a tutorial component that
 * receives the parts it must drive. The swipe overlay closes through its dimmer, the upgrade
 * overlay through a button on its bubble.
 */
using Cranksprint.Gameplay.Lobby.Tutorials;
using Cranksprint.Resources.HiveUI.Kit;

namespace Cranksprint.Resources.HiveUI.Lobby;

/// <summary>The two overlays that teach a new player to steer and to upgrade.</summary>
internal static class TutorialOverlays
{
    public static void AddSwipe(Widget uiRoot)
    {
        var view = uiRoot.Owner.Child("TutorialView_Swipe").View(Depths.Popup);
        var dimmer = view.Dimmer(0.4f);
        // The dimmer itself is the close button, so no separate button is laid out.
        var close = dimmer.AsButton();
        close.IsAnimate = false;
        view.Text(Theme.Heading with { Size = 76f, Wraps = true }, y: 330, width: 700, height: 240).Localized("TutorialSwipe");
        view.Image("swipe_track", 600, 130, y: 60);

        // The sweep runs from -90 to 180, so its middle is 45 to the right of its holder.
        var hand = view.Group("Sweep", x: -45, y: 60).Group("Hand");
        hand.Icon("badge".In(Theme.Gold), 84);
        Hints.Hand(hand, 250).Turned(12f);
        view.Owner.Add(new TutorialView_Swipe
        {
            Widget = view,
            BtnClose = close,
            DisableWidgetView = dimmer.Owner,
            HandTrans = hand.Transform,
        });
    }

    public static void AddUpgrade(Widget uiRoot)
    {
        var view = uiRoot.Owner.Child("TutorialView_Upgrade").View(Depths.Popup);
        var dimmer = view.Dimmer(0.6f);
        // Glow, bubble and finger are placed relative to this group, whose transform goes out as
        // UpgradeButtonRoot, so moving it moves them together.
        var overCard = view.Group("Over the card");
        overCard.Glow(700, color: Theme.Gold);
        // The centre is 332 / 2 + 190 = 356 above the group's, which puts the bubble's lower edge
        // at 241, clear of a card's upper edge at 166.
        var bubble = overCard.Card(700, 230, x: 240, y: (UpgradeCards.CardHeight / 2f) + 190);
        bubble.Image("bubble_tail".In(Theme.Paper), 72, 64, x: -220, y: -130);
        bubble.Text(Theme.OnPaper with { Size = 50f, Wraps = true }, y: 6, width: 600, height: 130).Localized("TutorialUpgrade");
        var finger = overCard.Group("Finger", x: 70, y: 20);
        finger.Depth = TutorialView_Upgrade.LiftDepth;
        view.Owner.Add(new TutorialView_Upgrade
        {
            Widget = view,
            BtnClose = bubble.CloseButton(x: 326, y: 112),
            DisableWidgetView = dimmer.Owner,
            UpgradeButtonRoot = overCard.Transform,
            Hand = Hints.TappingHand(finger.Turned(25f), height: 190),
        });
    }
}
