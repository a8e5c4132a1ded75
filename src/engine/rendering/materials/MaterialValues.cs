namespace Vorhaven.Engine.Rendering;

/// <summary>
/// Named numbers, colours, vectors and textures, and keywords that are on or off. Any name may be stored;
/// <see cref="ValueNames"/> lists those that change the picture.
/// </summary>
public class MaterialValues
{
    private Dictionary<string, Vector4>? numbers;
    private Dictionary<string, object?>? textures;
    private HashSet<string>? keywords;

    /// <summary>Grows with every change, so that readers can keep what they have worked out.</summary>
    public int Revision { get; private set; }

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public void SetInt(string name, int value) => SetFloat(name, value);

    /// <summary>Channels may exceed 1: such a colour glows.</summary>
    public void SetColor(string name, Color value) => SetVector(name, value.ToVector());

    public void SetVector(string name, Vector4 value)
    {
        (numbers ??= [])[name] = value;
        Revision++;
    }

    public void SetTexture(string name, object? texture)
    {
        (textures ??= [])[name] = texture;
        Revision++;
    }

    public float GetFloat(string name, float fallback = 0) => TryGet(name, out var value) ? value.X : fallback;

    public Color GetColor(string name, Color fallback = default) =>
        TryGet(name, out var value) ? Color.From(value) : fallback;

    public Vector4 GetVector(string name) => TryGet(name, out var value) ? value : default;

    public object? GetTexture(string name) => textures?.GetValueOrDefault(name);

    public bool TryGet(string name, out Vector4 value)
    {
        value = default;
        return numbers != null && numbers.TryGetValue(name, out value);
    }

    public void EnableKeyword(string keyword)
    {
        (keywords ??= []).Add(keyword);
        Revision++;
    }

    public void DisableKeyword(string keyword)
    {
        keywords?.Remove(keyword);
        Revision++;
    }

    public bool HasKeyword(string keyword) => keywords?.Contains(keyword) == true;

    protected void CopyFrom(MaterialValues source)
    {
        numbers = source.numbers == null ? null : new(source.numbers);
        textures = source.textures == null ? null : new(source.textures);
        keywords = source.keywords == null ? null : new(source.keywords);
        Revision++;
    }
}
