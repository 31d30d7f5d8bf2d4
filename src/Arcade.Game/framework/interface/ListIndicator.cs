namespace Arcade.Game;

/// <summary>The row of dots under a paged list: one dot per page, the current one highlighted.</summary>
public class ListIndicator : ScriptComponent
{
    /// <summary>The dots already exist as children of this object.</summary>
    public bool UsePrepared;
    /// <summary>The template of one dot.</summary>
    public SceneObject? IndicatorObject;
    public Color selectedColor = Color.White;
    public Color deselectedColor = new(1f, 1f, 1f, 0.4f);

    [NonSerialized] int listNum;
    [NonSerialized] Image?[]? indicatorImages;
    [NonSerialized] int selectedIndex;

    public int SelectedIndex => selectedIndex;

    protected override void Awake()
    {
        if (!UsePrepared) return;
        indicatorImages = Owner.GetComponentsInChildren<Image>(false).ToArray();
        listNum = indicatorImages.Length;
    }

    /// <summary>Makes the dots from the template once; with prepared dots, or a second time, it does nothing.</summary>
    public void Init(int count)
    {
        if (UsePrepared || indicatorImages != null) return;
        if (IndicatorObject == null)
        {
            Log.Warning("ListIndicator on " + Owner.Name + " has no dot template");
            return;
        }
        listNum = Math.Max(0, count);
        indicatorImages = new Image?[listNum];
        for (int i = 0; i < listNum; i++)
        {
            var dot = Instantiate(IndicatorObject, Node);
            if (dot == null) continue;
            dot.SetActive(true);
            indicatorImages[i] = dot.GetComponent<Image>();
        }
        IndicatorObject.SetActive(false);
    }

    /// <summary>Highlights the dot at the index; an index with no dot leaves every dot plain and warns.</summary>
    public void Show(int index)
    {
        selectedIndex = index;
        if (indicatorImages == null)
        {
            Log.Warning("ListIndicator on " + Owner.Name + " shows a page before its dots exist");
            return;
        }
        foreach (var image in indicatorImages)
            if (image != null) image.Color = deselectedColor;
        if (index < 0 || index >= indicatorImages.Length)
        {
            Log.Warning("ListIndicator on " + Owner.Name + " has no dot " + index + " of " + indicatorImages.Length);
            return;
        }
        var selected = indicatorImages[index];
        if (selected != null) selected.Color = selectedColor;
    }

    /// <summary>One dot on; at either end the highlight stays where it is.</summary>
    public void Move(bool right)
    {
        int next = selectedIndex + (right ? 1 : -1);
        if (next == listNum)
        {
            selectedIndex = listNum - 1;
            return;
        }
        if (next == -1)
        {
            selectedIndex = 0;
            return;
        }
        Show(next);
    }
}
