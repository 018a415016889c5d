namespace Runnel.Core;

/// <summary>A text that is used as a list of words.</summary>
public sealed class DataTextConfig
{
    public string txtData = "";
    public List<string> listText = [];

    public int totalItem => listText.Count;

    /// <summary>Appends the words of the text to the list. Two spaces in a row give an empty word.</summary>
    public void SetData() => listText.AddRange(txtData.Trim().Split(' '));
}
