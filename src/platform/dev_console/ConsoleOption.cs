/*
 * Turns the marked public members of an object into entries that the console can show and act on.
 * ConsoleOption.Of finds them by reflection and binds each entry to that object. A ConsoleValue
 * goes through the property on each read and write, so it shows the current value, and
 * ConsoleField hands it the typed text through TrySet.
 */
using System.Globalization;
using System.Reflection;

namespace Cranksprint.Platform.DevConsole;

/// <summary>A marked member of a command or of an options object, as the console shows it.</summary>
public abstract class ConsoleOption(MemberInfo member, OptionAttribute mark)
{
    public string MemberName { get; } = member.Name;

    public string Name { get; } = mark.DisplayName ?? member.Name;

    public string Category { get; } = mark.Category;

    /// <summary>The values of an object in the order declared, then its buttons.</summary>
    public static List<ConsoleOption> Of(object target) =>
    [
        .. Marked(target.GetType().GetProperties()).Select(found => new ConsoleValue(target, found.Member, found.Mark)),
        .. Marked(target.GetType().GetMethods()).Select(found => new ConsoleAction(target, found.Member, found.Mark)),
    ];

    /// <summary>
    /// Reflection promises no order, so the metadata tokens, which follow the declarations, supply
    /// it. A member without a mark yields nothing and drops out.
    /// </summary>
    private static IEnumerable<(T Member, OptionAttribute Mark)> Marked<T>(T[] members)
        where T : MemberInfo => members
        .OrderBy(each => each.MetadataToken)
        .SelectMany(each => each.GetCustomAttributes<OptionAttribute>().Select(itsMark => (each, itsMark)));
}

/// <summary>A button.</summary>
public sealed class ConsoleAction(object target, MethodInfo method, OptionAttribute mark) : ConsoleOption(method, mark)
{
    /// <summary>
    /// Bound while the list is built, so a marked method that takes arguments or returns a value
    /// throws there, not at the click.
    /// </summary>
    public Action Run { get; } = method.CreateDelegate<Action>(target);
}

/// <summary>An editable number or flag.</summary>
public sealed class ConsoleValue : ConsoleOption
{
    private readonly object _target;
    private readonly PropertyInfo _property;
    private readonly OptionAttribute _mark;

    internal ConsoleValue(object target, PropertyInfo property, OptionAttribute mark)
        : base(property, mark) => (_target, _property, _mark) = (target, property, mark);

    public bool IsFlag => _property.PropertyType == typeof(bool);

    public bool IsOn
    {
        get => _property.GetValue(_target) is true;
        set => _property.SetValue(_target, value);
    }

    /// <summary>
    /// The culture matches the one in TrySet, so a number can be typed back as shown.
    /// </summary>
    public string Text => Convert.ToString(_property.GetValue(_target), CultureInfo.InvariantCulture) ?? "";

    /// <summary>Sets a number from what was typed. A wrong one changes nothing, and the log says why.</summary>
    public bool TrySet(string text)
    {
        // A whole number is parsed as a double too: 3000000000 then fails the limits before a
        // conversion to int could overflow. NaN needs the finite check, since it would pass both
        // comparisons.
        var isWhole = _property.PropertyType == typeof(int);
        var style = isWhole ? NumberStyles.Integer : NumberStyles.Float;
        var complaint = !double.TryParse(text, style, CultureInfo.InvariantCulture, out var number) || !double.IsFinite(number)
            ? $"is not a {(isWhole ? "whole " : "")}number"
            : number < _mark.Least || number > _mark.Most ? $"is not between {_mark.Least} and {_mark.Most}"
            : null;
        if (complaint is null)
        {
            // SetValue does not narrow a boxed double, so the number first takes the property's
            // own type.
            _property.SetValue(_target, Convert.ChangeType(number, _property.PropertyType, CultureInfo.InvariantCulture));
        }
        else
        {
            Log.Warning($"{Name} stays {Text}: \"{text}\" {complaint}.");
        }

        return complaint is null;
    }
}
