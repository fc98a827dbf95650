/*
 * Defines a riding rival as the rest of the race sees it through INewEnemy: its transforms,
 * vehicle and body types, and contacts. On creation the component shows a random nickname and flag
 * if it gets one, then draws a body type and dresses itself in it. The body type is kept because
 * DieEnemyPool puts the same one on the ragdoll that replaces a fallen rival. While enabled, it
 * raises its bicycle's contacts as its own, and WayPathLoaderMover listens to those.
 */
namespace Cranksprint.Gameplay.Race.Rivals;

public enum VehicleType
{
    Gorod,
    BMX,
    Krutoy,
}

public interface INewEnemy
{
    event EventHandler<EnemyContactArgs>? Contact;

    VehicleType VehicleType { get; }

    BodyType BodyType { get; }

    Transform Transform { get; }

    /// <summary>The tag with the nickname and the flag.</summary>
    Transform NameTransform { get; }

    Transform VehicleTransform { get; }

    Transform BodyTransform { get; }

    /// <summary>What the abilities aim at.</summary>
    Transform BicycleCenter { get; }

    void RotateWheels();
}

/// <summary>The root of a riding rival. It draws a name, a flag and an outfit, and passes on its bicycle's contacts.</summary>
public sealed class NewEnemy : Component, INewEnemy
{
    private const int LongestShortName = 5;
    private const float ShortNameLetterWidth = 0.18f;
    private const float LongNameLetterWidth = 0.14f;
    private const float FlagLift = 0.015f;

    private static readonly BodyType[] BodyTypes = Enum.GetValues<BodyType>();

    public event EventHandler<EnemyContactArgs>? Contact;

    public required VehicleType VehicleType { get; init; }

    public required EnemyBicycle Bicycle { get; init; }

    /// <summary>The boss has one outfit, and no selector.</summary>
    public required IBodySkinSelector? SkinSelector { get; init; }

    public required Transform NameTransform { get; init; }

    public required TextMesh NameText { get; init; }

    public required SpriteRenderer NameImage { get; init; }

    /// <summary>The flag's right edge, a sibling of the text.</summary>
    public required Transform FlagAnchor { get; init; }

    public required Transform BodyTransform { get; init; }

    public required Transform BicycleCenter { get; init; }

    public BodyType BodyType { get; private set; }

    public Transform VehicleTransform => Bicycle.Transform;

    public void RotateWheels() => Bicycle.RotateWheels();

    protected override void OnCreate()
    {
        // Without a title, the text, the sprite and the flag anchor stay as they were built.
        if (World.Require<IEnemyTitlesDictionary>().GetRandomTitle() is { } title)
        {
            ShowTitle(title);
        }

        BodyType = World.Random.Pick(BodyTypes);
        SkinSelector?.SelectSkin(BodyType);
    }

    protected override void OnEnable() => Bicycle.Contact += Relay;

    protected override void OnDisable() => Bicycle.Contact -= Relay;

    private void ShowTitle(IEnemyTitle title)
    {
        NameText.Text = title.Nickname;
        NameImage.Sprite = title.FlagImage;
        var letters = title.Nickname.Length;
        // Estimates the width from the letter count: 5 letters give 5 * 0.18 = 0.9, and 6 give 6 *
        // 0.14 = 0.84. The flag's right edge goes half of that to the left of the text's position,
        // so -0.45 for 5 letters.
        var width = letters * (letters <= LongestShortName ? ShortNameLetterWidth : LongNameLetterWidth);
        FlagAnchor.LocalPosition = NameText.Transform.LocalPosition + new Vector3(-width / 2f, FlagLift, 0f);
    }

    /// <summary>
    /// Listeners get this rival as the sender, not the bicycle; the contact passes through
    /// unchanged.
    /// </summary>
    private void Relay(object? sender, EnemyContactArgs contact) => Contact?.Invoke(this, contact);
}
