/*
 * Shows a count through a text template and activates the object, even for 0; only setToEmpty
 * hides it.
 */
namespace Springtail.Core.UI;

/// <summary>A badge with a count.</summary>
public class NotifyDisplay : SceneComponent
{
    public UIText text = null!;
    public string textTemplate = "${amount}";

    public void setTo(int count)
    {
        Owner.SetActive(true);
        text.Text = StringTemplate.fill(textTemplate, "amount", count.ToString());
    }

    public void setToEmpty() => Owner.SetActive(false);
}
