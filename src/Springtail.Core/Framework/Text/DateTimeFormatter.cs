/*
 * Turns a date into text by collecting its parts under fixed keys and letting StringTemplate put
 * them into the configured templates. addTimeValues and addDateValues write into the table they
 * are given and return that same table, so getDateTimeString can chain them.
 */
namespace Springtail.Core.Framework;

/// <summary>Fills templates with the parts of a date. The names of days and months are always the short ones.</summary>
public class DateTimeFormatter
{
    public string formatTimeString = "", formatDateString = "", formatDateTimeString = "";

    public string getTimeString(DateTime date, bool abbreviated) => StringTemplate.fill(formatTimeString, addTimeValues([], date));

    public string getDateString(DateTime date, bool abbreviated) => StringTemplate.fill(formatDateString, addDateValues([], date));

    public string getDateTimeString(DateTime date, bool abbreviated) =>
        StringTemplate.fill(formatDateTimeString, addTimeValues(addDateValues([], date), date));

    public static StringTemplate.Replaces addTimeValues(StringTemplate.Replaces values, DateTime date)
    {
        // The numbers carry no leading zero: five past nine gives "9" and "5".
        values["hour"] = date.Hour.ToString();
        values["minute"] = date.Minute.ToString();
        values["second"] = date.Second.ToString();
        return values;
    }

    public static StringTemplate.Replaces addDateValues(StringTemplate.Replaces values, DateTime date)
    {
        // The names of days and months follow the current culture.
        values["dayOfWeek"] = date.ToString("ddd");
        values["day"] = date.getSuffixedDay();
        values["month"] = date.ToString("MMM");
        values["year"] = date.Year.ToString();
        return values;
    }
}
