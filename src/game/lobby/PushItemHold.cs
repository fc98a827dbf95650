using Cranksprint.Gameplay.Services.Ads;

namespace Cranksprint.Gameplay.Lobby;

/// <summary>One popup's hold on the lobby's native ad. Screens are hidden many times for one showing, so it counts only once.</summary>
internal sealed class PushItemHold
{
    public bool IsHeld
    {
        get;
        set
        {
            if (value == field)
            {
                return;
            }

            field = value;
            if (value)
            {
                YALTPushItem.HideCurrentYALTPushItem();
            }
            else
            {
                YALTPushItem.ShowCurrentYALTPushItem();
            }
        }
    }
}
