/*
 * Shortens numbers for display and holds two small numeric helpers. The notation overloads first
 * turn the number into plain invariant digits, the float one by way of AllDigits, and Shorten then
 * cuts that text instead of dividing, which keeps rounding out. The display culture comes in only
 * for the negative sign, the decimal separator and floats that are not finite.
 */
using System.Globalization;

namespace Korvel;

public static class MathHelper
{
    /// <summary>
    /// The index is the number of three-digit groups cut off: 1234567 loses two and gets "M". The
    /// largest float has 39 digits and needs index 12, so the list covers every input type.
    /// </summary>
    public static readonly string[] EndLetters = ["", "K", "M", "B", "T", "Qa", "Qi", "Sx", "Sp", "Oc", "No", "Dc", "Un", "Du"];

    static CultureInfo DisplayCulture => ApplicationManager.currentCulture ?? CultureInfo.InvariantCulture;

    /// <summary>1234 becomes "1.23K". Digits are cut, never rounded up, so a balance never looks larger than it is.</summary>
    public static string ConvertToEngineeringNotation(long value, int significantNumbers, int decimalCount) =>
        Shorten(value.ToString(CultureInfo.InvariantCulture), significantNumbers, decimalCount);

    public static string ConvertToEngineeringNotation(ulong value, int significantNumbers, int decimalCount) =>
        Shorten(value.ToString(CultureInfo.InvariantCulture), significantNumbers, decimalCount);

    public static string ConvertToEngineeringNotation(float value, int significantNumbers, int decimalCount) => float.IsFinite(value)
        ? Shorten(AllDigits(value), significantNumbers, decimalCount)
        : value.ToString(DisplayCulture);

    /// <summary>
    /// Linear and not clamped, so values outside the input range land outside the result range. 5
    /// from 0..10 to 100..200 gives 200 + (-5 * 100 / 10) = 150. valueMin and valueMax must differ,
    /// or the division is by zero.
    /// </summary>
    public static float MapBetween(float value, float valueMin, float valueMax, float resultMin, float resultMax) =>
        resultMax + (value - valueMax) * (resultMax - resultMin) / (valueMax - valueMin);

    /// <summary>
    /// Steps a pair of neighbours forward: level 5 runs through 1, 2, 3 and returns 5. Level 92 is
    /// the last whose number fits a long.
    /// </summary>
    public static long Fibonnaci(int level)
    {
        if (level < 0)
            return 0;

        long previous = 0, current = 1;
        for (var i = 1; i < level; i++)
            (previous, current) = (current, previous + current);
        return current;
    }

    // The shortest text that reads back as the same float, without an exponent. A format with a fixed count of digits would
    // round 1.4999999 up to 1.5 before the cut.
    static string AllDigits(float value)
    {
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        if (text.IndexOf('E') is not (> 0 and var e))
            return text;

        var sign = text[0] == '-' ? "-" : "";
        var digits = text[sign.Length..e].Replace(".", "");
        // The count of digits before the decimal point. 1.2345E+10 has digits 12345 and point 11,
        // so six zeros follow; 1.5E-05 has point -4, giving 0.000015.
        var point = int.Parse(text[(e + 1)..], CultureInfo.InvariantCulture) + 1;
        return sign + (point <= 0 ? "0." + new string('0', -point) + digits
            : point >= digits.Length ? digits + new string('0', point - digits.Length)
            : digits[..point] + "." + digits[point..]);
    }

    static string Shorten(string number, int significantNumbers, int decimalCount)
    {
        // The sign is set aside first so that it is not counted as a digit.
        if (number.StartsWith('-'))
            return DisplayCulture.NumberFormat.NegativeSign + Shorten(number[1..], significantNumbers, decimalCount);

        var parts = number.Split('.');
        var (head, tail, suffix) = (parts[0], parts.Length > 1 ? parts[1] : "", "");
        if (head.Length > significantNumbers)
        {
            // Between 1 and 3 digits stay in front: lengths 4, 5, 6 and 7 leave 1, 2, 3 and 1. The
            // digits cut off become the new tail, replacing any fraction.
            var leadingDigits = (head.Length - 1) % 3 + 1;
            (head, tail, suffix) = (head[..leadingDigits], head[leadingDigits..], EndLetters[(head.Length - 1) / 3]);
        }

        // Decimals fill what the leading digits leave of significantNumbers. 120500 with 4 and 2
        // has head 120 and room for one decimal, so it becomes 120.5K. The clamp covers a head
        // that already uses up the allowance and a tail that is too short.
        var decimalsShown = Math.Clamp(Math.Min(significantNumbers - head.Length, decimalCount), 0, tail.Length);
        var decimals = tail[..decimalsShown].TrimEnd('0');
        return decimals.Length == 0 ? head + suffix : head + DisplayCulture.NumberFormat.NumberDecimalSeparator + decimals + suffix;
    }
}
