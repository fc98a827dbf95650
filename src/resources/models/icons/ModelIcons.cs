using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Resources.Models.Cosmetics;

namespace Cranksprint.Resources.Models.Icons;

/// <summary>The sprites of the bicycles and cosmetics. They are painted from the models, so that icon and model cannot disagree.</summary>
public static class ModelIcons
{
    private const int BicycleWidth = 300;
    private const int BicycleHeight = 210;
    private const int ItemSize = 200;

    public static string Name(CycleId id) => $"bicycle_{id}";

    public static string Name(PresenteditemType item) => $"item_{item}";

    /// <summary>Spares the shops a stall when they first open, and at each new row. It may run on any thread.</summary>
    public static void PaintAll(Content content)
    {
        foreach (var name in Enum.GetValues<CycleId>().Select(Name).Concat(ItemLook.ItemTypes.Select(Name)))
        {
            content.Load<PixelSprite>(Sprite.PathOf(name));
        }
    }

    public static void AddTo(Content content)
    {
        foreach (var id in Enum.GetValues<CycleId>())
        {
            Add(Name(id), () => ItemLook.Of(id), BicycleWidth, BicycleHeight);
        }

        foreach (var item in ItemLook.ItemTypes)
        {
            Add(Name(item), () => ItemLook.Of(item), ItemSize, ItemSize);
        }

        void Add(string name, Func<ItemLook> look, int width, int height) =>
            content.Add(Sprite.PathOf(name), () => MeshPortrait.Paint(look(), width, height));
    }
}
