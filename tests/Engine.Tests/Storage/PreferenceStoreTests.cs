using Lanternfall.Engine.Storage;

namespace Lanternfall.Engine.Tests.Storage;

/// <summary>Behaviour of the store itself, over a backing that never touches disk.</summary>
public sealed class PreferenceStoreTests
{
    /// <summary>Each getter answers only for its own kind and gives the fallback for the others.</summary>
    [Theory]
    [InlineData(PreferenceKind.Int)]
    [InlineData(PreferenceKind.Float)]
    [InlineData(PreferenceKind.Text)]
    public void A_value_reads_only_as_its_own_kind(PreferenceKind kind)
    {
        var store = new PreferenceStore(new MemoryPreferenceBacking());
        switch (kind)
        {
            case PreferenceKind.Int: store.SetInt("k", 5); break;
            case PreferenceKind.Float: store.SetFloat("k", 2.5f); break;
            default: store.SetString("k", "five"); break;
        }

        Assert.True(store.HasKey("k"));
        Assert.Equal(kind == PreferenceKind.Int ? 5 : -7, store.GetInt("k", -7));
        Assert.Equal(kind == PreferenceKind.Float ? 2.5f : -7f, store.GetFloat("k", -7f));
        Assert.Equal(kind == PreferenceKind.Text ? "five" : "none", store.GetString("k", "none"));
    }

    /// <summary>Keys differ by case, a set of another kind replaces the value, and missing keys read as zero or empty.</summary>
    [Fact]
    public void Keys_are_case_sensitive_and_a_new_kind_replaces_the_old()
    {
        var store = new PreferenceStore(new MemoryPreferenceBacking());
        store.SetInt("Gold", 1);
        Assert.False(store.HasKey("gold"));
        Assert.Equal(9, store.GetInt("gold", 9));

        store.SetString("Gold", "lots");
        Assert.Equal(0, store.GetInt("Gold"));
        Assert.Equal("lots", store.GetString("Gold"));

        Assert.Equal(0, store.GetInt("missing"));
        Assert.Equal(0f, store.GetFloat("missing"));
        Assert.Equal("", store.GetString("missing"));
    }

    /// <summary>Setting the same value or deleting a missing key leaves nothing to save.</summary>
    [Fact]
    public void Only_real_changes_make_the_store_dirty()
    {
        var store = new PreferenceStore(new MemoryPreferenceBacking());
        Assert.False(store.IsDirty);

        store.SetFloat("f", 0f);
        store.Save();
        store.SetFloat("f", 0f);
        store.DeleteKey("absent");
        Assert.False(store.IsDirty);

        // Negative zero is a different value and must be saved.
        store.SetFloat("f", -0f);
        Assert.True(store.IsDirty);
        store.Save();

        store.DeleteKey("f");
        Assert.True(store.IsDirty);
    }

    /// <summary>Text with a lone surrogate is refused at once rather than changed by a later save.</summary>
    [Fact]
    public void A_text_that_could_not_be_saved_as_written_is_refused()
    {
        var store = new PreferenceStore(new MemoryPreferenceBacking());
        Assert.Throws<ArgumentException>(() => store.SetString("k", "a\uD800b"));
        Assert.Throws<ArgumentException>(() => store.SetString("k", "end\uDC00"));
        Assert.False(store.HasKey("k"));

        store.SetString("k", "lantern \U0001F3EE");
        Assert.Equal("lantern \U0001F3EE", store.GetString("k"));
    }
}
