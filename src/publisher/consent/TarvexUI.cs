namespace Corvane.Publisher;

/// <summary>The consent screen: its object stays active until the player has answered, which is asked only once.</summary>
public sealed class TarvexUI : Component
{
    public void Accept() => Answer(granted: true);

    public void Decline() => Answer(granted: false);

    protected override void OnCreate()
    {
        if (Consent.IsAnswered)
            Object.SetActive(false);
    }

    private void Answer(bool granted)
    {
        Consent.Answer(granted);
        Object.SetActive(false);
    }
}
