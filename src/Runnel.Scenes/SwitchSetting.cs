/*
 * Turns a "name=value" text into a checked write to one public instance field, which it finds by
 * reflection. Parse does the checking and touches no game state; Apply later writes the stored
 * value to the record that is current at that moment.
 */
using System.Reflection;
using TypeConverter = System.ComponentModel.TypeConverter;
using TypeDescriptor = System.ComponentModel.TypeDescriptor;

namespace Runnel.Scenes;

/// <summary>
/// A value for one public field of <see cref="Game"/>, <see cref="GameKOV"/> or <see cref="PlayerSecret"/>.
/// </summary>
public sealed class SwitchSetting
{
    private readonly FieldInfo m_Field;
    private readonly object m_Value;

    private SwitchSetting(FieldInfo field, object value) => (m_Field, m_Value) = (field, value);

    /// <summary>Reads "name=value".</summary>
    /// <exception cref="FormatException">There is no such field, or the value does not suit it.</exception>
    public static SwitchSetting Parse(string text)
    {
        // Splits at the first '=' only, so "a=b=c" gives the name "a" and the value "b=c", while a
        // text without '=' gives one part and is refused.
        if (text.Split('=', 2) is not [var name, var written])
        {
            throw new FormatException($"'{text}' is not of the form name=value.");
        }

        // The order decides: a name that two of the types share goes to the earlier one.
        FieldInfo? field = typeof(Game).GetField(name) ?? typeof(GameKOV).GetField(name)
            ?? typeof(PlayerSecret).GetField(name);
        // An unknown name leaves null, which fails this pattern too.
        if (field is not { IsStatic: false, FieldType: { IsPrimitive: true } or { IsEnum: true } })
        {
            throw new FormatException($"'{name}' is not a switch of Game, GameKOV or PlayerSecret.");
        }

        TypeConverter converter = TypeDescriptor.GetConverter(field.FieldType);
        // IsValid comes first so that unsuitable text becomes null and gets the message below, not
        // the converter's own exception.
        object? value = converter.IsValid(written) ? converter.ConvertFromInvariantString(written) : null;
        // NaN and the infinities do convert to float, so they are refused by value. For the level,
        // "0" fails and "1" passes.
        if (value is null or float.NaN or float.PositiveInfinity or float.NegativeInfinity
            || (name == nameof(PlayerSecret.level) && value is < 1))
        {
            string expected = field.FieldType.IsEnum ? string.Join(", ", Enum.GetNames(field.FieldType))
                : field.FieldType == typeof(bool) ? "true or false"
                : name == nameof(PlayerSecret.level) ? "a whole number from 1"
                : field.FieldType == typeof(float) ? "a number"
                : "a whole number";
            throw new FormatException($"'{written}' is not a value of {name}, which takes {expected}.");
        }

        return new SwitchSetting(field, value);
    }

    /// <summary>Sets the field on the running game's record.</summary>
    public void Apply()
    {
        // The declaring type found by Parse picks the instance, as SetValue needs an object that
        // has the field.
        object record = m_Field.DeclaringType == typeof(Game) ? _BaseBehaviour.Game
            : m_Field.DeclaringType == typeof(GameKOV) ? _BaseBehaviour.GameKOV
            : _BaseBehaviour.PlayerData;
        m_Field.SetValue(record, m_Value);
    }
}
