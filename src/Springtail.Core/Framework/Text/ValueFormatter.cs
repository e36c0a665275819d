namespace Springtail.Core.Framework;

/// <summary>A set of formatters that several components can share.</summary>
public class ValueFormatter : SceneComponent
{
    public TimespanFormatter timespanFormat = new();
    public NumberFormatter numberFormat = new();
    public DateTimeFormatter dateTimeFormat = new();
}
