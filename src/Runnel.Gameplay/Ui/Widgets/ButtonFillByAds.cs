namespace Runnel.Ui;

/// <summary>A button with a count, which at zero shows that an ad refills it.</summary>
public sealed class ButtonFillByAds : _BaseBehaviour
{
    public required SceneObject addIcon;
    public required SceneObject adsIcon;
    public required SceneObject countObj;
    public required Label txtCount;

    private int m_Count;

    /// <summary>The button of the same object.</summary>
    public Button btn => Owner.Get<Button>();

    /// <summary>Makes an action the only thing that a click does.</summary>
    public void SetEventBtn(Action onClick)
    {
        btn.RemoveListeners();
        btn.Clicked += onClick;
    }

    public void SetState(int count)
    {
        m_Count = count;
        SetTextCount();
        addIcon.SetActive(count <= 0);
        adsIcon.SetActive(count <= 0);
        countObj.SetActive(count > 0);
    }

    public void SetTextCount() => txtCount.Text = StringHelper.GetNumber(m_Count);
}
