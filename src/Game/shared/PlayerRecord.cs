/*
 * Holds one flag and the Beer Drive templates of a world, and uses reflection over its own public
 * field names as the table that says which resource belongs in which field. FieldsByCharacter
 * sorts the template fields into one list per character code, and that static table is shared by
 * all instances. TemplatePath turns a code and a field name into a path. TemplatePaths and
 * AllTemplatePaths list such paths without needing a record, while LoadTemplates walks the same
 * lists and stores what the caller's loader returns in this instance. Until a field is loaded it
 * holds StageTemplates.None.
 */
using System.Reflection;
using Brewhall.Engine.Core;

namespace Brewhall.Game.Shared;

/// <summary>
/// The player record: the field-volume flag and the skill-object templates of every character's Beer Drives. One
/// instance per world for the whole run. Only the playing character's templates are loaded at a stage start; the
/// others keep what they held. A field's resource path is "Player/" + character code + "/BeerSkill/" + field name.
/// </summary>
public sealed class PlayerRecord
{
    /// <summary>True while the player body is inside the "DeadZone" volume that encloses the playable field.</summary>
    public bool Switch_DeadZone;

    // Zazen01: 6 templates
    public Template BEffect_Zazen01_01 = StageTemplates.None, BEffect_Zazen01_01_2 = StageTemplates.None, BEffect_Zazen01_02_1 = StageTemplates.None;
    /// <summary>
    /// The names are data as well as identifiers: BEffect_Zazen01_02_4 is loaded from
    /// "Player/Zazen01/BeerSkill/BEffect_Zazen01_02_4", so renaming a field also changes the
    /// resource it asks for.
    /// </summary>
    public Template BEffect_Zazen01_02_2 = StageTemplates.None, BEffect_Zazen01_02_3 = StageTemplates.None, BEffect_Zazen01_02_4 = StageTemplates.None;

    // Ise01: 32 templates
    public Template BEffect_Ise01_01_1 = StageTemplates.None, BEffect_Ise01_01_2 = StageTemplates.None, BEffect_Ise01_01_3 = StageTemplates.None;
    public Template BEffect_Ise01_01_4 = StageTemplates.None, BEffect_Ise01_01_5 = StageTemplates.None, BEffect_Ise01_02_1 = StageTemplates.None;
    public Template BEffect_Ise01_02_2 = StageTemplates.None, BEffect_Ise01_02_3 = StageTemplates.None, BEffect_Ise01_02_4 = StageTemplates.None;
    public Template BEffect_Ise01_03 = StageTemplates.None, BEffect_Ise01_03_2 = StageTemplates.None, BEffect_Ise01_04_1 = StageTemplates.None;
    public Template BEffect_Ise01_04_2 = StageTemplates.None, BEffect_Ise01_05 = StageTemplates.None, BEffect_Ise01_05_2 = StageTemplates.None;
    public Template BEffect_Ise01_06 = StageTemplates.None, BEffect_Ise01_06_2 = StageTemplates.None, BEffect_Ise01_07_1 = StageTemplates.None;
    /// <summary>
    /// Word endings need no special handling: the grouping looks only at the prefix, the character
    /// code and the underscore after it, so these three load just like the numbered fields.
    /// </summary>
    public Template BEffect_Ise01_07_2_Sober = StageTemplates.None, BEffect_Ise01_07_2_Vomit = StageTemplates.None, BEffect_Ise01_07_2_Chill = StageTemplates.None;
    public Template BEffect_Ise01_07_3 = StageTemplates.None, BEffect_Ise01_07_4_1 = StageTemplates.None, BEffect_Ise01_07_4_2 = StageTemplates.None;
    public Template BEffect_Ise01_07_5 = StageTemplates.None, BEffect_Ise01_08_1 = StageTemplates.None, BEffect_Ise01_08_2 = StageTemplates.None;
    public Template BEffect_Ise01_08_3 = StageTemplates.None, BEffect_Ise01_08_4 = StageTemplates.None, BEffect_Ise01_08_5 = StageTemplates.None;
    /// <summary>
    /// Moving a declaration changes the order in which paths are listed and loaded, but each field
    /// still receives the resource of its own name.
    /// </summary>
    public Template BEffect_Ise01_08_6 = StageTemplates.None, BEffect_Ise01_08_7 = StageTemplates.None;

    // Chi01: 45 templates
    public Template BEffect_Chi01_01 = StageTemplates.None, BEffect_Chi01_01_2 = StageTemplates.None, BEffect_Chi01_02_1 = StageTemplates.None;
    public Template BEffect_Chi01_02_2 = StageTemplates.None, BEffect_Chi01_02_3 = StageTemplates.None, BEffect_Chi01_02_4_1 = StageTemplates.None;
    public Template BEffect_Chi01_02_4_2 = StageTemplates.None, BEffect_Chi01_02_4_3 = StageTemplates.None, BEffect_Chi01_02_4_4 = StageTemplates.None;
    public Template BEffect_Chi01_02_Enemy_Sober = StageTemplates.None, BEffect_Chi01_02_Enemy_Vomit = StageTemplates.None, BEffect_Chi01_02_Enemy_Chill = StageTemplates.None;
    public Template BEffect_Chi01_03_1 = StageTemplates.None, BEffect_Chi01_03_2 = StageTemplates.None, BEffect_Chi01_03_3 = StageTemplates.None;
    public Template BEffect_Chi01_03_4 = StageTemplates.None, BEffect_Chi01_03_5 = StageTemplates.None, BEffect_Chi01_03_6 = StageTemplates.None;
    public Template BEffect_Chi01_04_1 = StageTemplates.None, BEffect_Chi01_04_2 = StageTemplates.None, BEffect_Chi01_04_3 = StageTemplates.None;
    public Template BEffect_Chi01_04_4 = StageTemplates.None, BEffect_Chi01_04_5 = StageTemplates.None, BEffect_Chi01_05_1 = StageTemplates.None;
    public Template BEffect_Chi01_05_2 = StageTemplates.None, BEffect_Chi01_05_3 = StageTemplates.None, BEffect_Chi01_05_4_1 = StageTemplates.None;
    public Template BEffect_Chi01_05_4_2 = StageTemplates.None, BEffect_Chi01_05_5 = StageTemplates.None, BEffect_Chi01_05_6 = StageTemplates.None;
    public Template BEffect_Chi01_06_1_1 = StageTemplates.None, BEffect_Chi01_06_1_2 = StageTemplates.None, BEffect_Chi01_06_1_3 = StageTemplates.None;
    public Template BEffect_Chi01_06_1_4 = StageTemplates.None, BEffect_Chi01_06_2 = StageTemplates.None, BEffect_Chi01_06_3 = StageTemplates.None;
    public Template BEffect_Chi01_07_1 = StageTemplates.None, BEffect_Chi01_07_2 = StageTemplates.None, BEffect_Chi01_07_3 = StageTemplates.None;
    public Template BEffect_Chi01_07_4 = StageTemplates.None, BEffect_Chi01_08_1 = StageTemplates.None, BEffect_Chi01_08_2 = StageTemplates.None;
    /// <summary>
    /// The _08_Sober, _08_Vomit and _08_Chill objects of this move have no field here;
    /// StageTemplates.Load puts them into the stage record, so they do not depend on which
    /// character is loaded.
    /// </summary>
    public Template BEffect_Chi01_08_3 = StageTemplates.None, BEffect_Chi01_08_4 = StageTemplates.None, BEffect_Chi01_08_5 = StageTemplates.None;

    // Ai01: 36 templates
    public Template BEffect_Ai01_01_1 = StageTemplates.None, BEffect_Ai01_01_3 = StageTemplates.None, BEffect_Ai01_01_4_Sober = StageTemplates.None;
    public Template BEffect_Ai01_01_4_Vomit = StageTemplates.None, BEffect_Ai01_01_4_Chill = StageTemplates.None, BEffect_Ai01_02_1 = StageTemplates.None;
    public Template BEffect_Ai01_02_2 = StageTemplates.None, BEffect_Ai01_02_3 = StageTemplates.None, BEffect_Ai01_03 = StageTemplates.None;
    public Template BEffect_Ai01_03_2 = StageTemplates.None, BEffect_Ai01_03_3 = StageTemplates.None, BEffect_Ai01_03_4 = StageTemplates.None;
    public Template BEffect_Ai01_04_1 = StageTemplates.None, BEffect_Ai01_04_2 = StageTemplates.None, BEffect_Ai01_04_3 = StageTemplates.None;
    public Template BEffect_Ai01_04_4 = StageTemplates.None, BEffect_Ai01_04_5 = StageTemplates.None, BEffect_Ai01_05_1 = StageTemplates.None;
    public Template BEffect_Ai01_05_2 = StageTemplates.None, BEffect_Ai01_05_3 = StageTemplates.None, BEffect_Ai01_05_4 = StageTemplates.None;
    public Template BEffect_Ai01_05_5 = StageTemplates.None, BEffect_Ai01_06_1 = StageTemplates.None, BEffect_Ai01_06_2 = StageTemplates.None;
    public Template BEffect_Ai01_06_3 = StageTemplates.None, BEffect_Ai01_06_4 = StageTemplates.None, BEffect_Ai01_07_1 = StageTemplates.None;
    public Template BEffect_Ai01_07_2 = StageTemplates.None, BEffect_Ai01_07_3 = StageTemplates.None, BEffect_Ai01_07_4 = StageTemplates.None;
    public Template BEffect_Ai01_08_1 = StageTemplates.None, BEffect_Ai01_08_2 = StageTemplates.None, BEffect_Ai01_08_3 = StageTemplates.None;
    public Template BEffect_Ai01_08_4 = StageTemplates.None, BEffect_Ai01_09_1 = StageTemplates.None, BEffect_Ai01_09_2 = StageTemplates.None;

    // Ise03: 34 templates
    public Template BEffect_Ise03_01_1 = StageTemplates.None, BEffect_Ise03_01_2 = StageTemplates.None, BEffect_Ise03_01_3 = StageTemplates.None;
    public Template BEffect_Ise03_02_1 = StageTemplates.None, BEffect_Ise03_02_2 = StageTemplates.None, BEffect_Ise03_02_3 = StageTemplates.None;
    public Template BEffect_Ise03_02_4 = StageTemplates.None, BEffect_Ise03_03_1_1 = StageTemplates.None, BEffect_Ise03_03_1_2 = StageTemplates.None;
    public Template BEffect_Ise03_03_2 = StageTemplates.None, BEffect_Ise03_04_1_1 = StageTemplates.None, BEffect_Ise03_04_1_2 = StageTemplates.None;
    public Template BEffect_Ise03_04_2 = StageTemplates.None, BEffect_Ise03_04_3_1 = StageTemplates.None, BEffect_Ise03_04_3_2 = StageTemplates.None;
    public Template BEffect_Ise03_04_3_3 = StageTemplates.None, BEffect_Ise03_05_1 = StageTemplates.None, BEffect_Ise03_06_1 = StageTemplates.None;
    public Template BEffect_Ise03_06_2 = StageTemplates.None, BEffect_Ise03_06_3 = StageTemplates.None, BEffect_Ise03_06_4_1 = StageTemplates.None;
    public Template BEffect_Ise03_06_4_2 = StageTemplates.None, BEffect_Ise03_06_5 = StageTemplates.None, BEffect_Ise03_07_1 = StageTemplates.None;
    public Template BEffect_Ise03_07_2 = StageTemplates.None, BEffect_Ise03_07_3_S = StageTemplates.None, BEffect_Ise03_07_3_L = StageTemplates.None;
    public Template BEffect_Ise03_07_4 = StageTemplates.None, BEffect_Ise03_07_Sober = StageTemplates.None, BEffect_Ise03_07_Vomit = StageTemplates.None;
    public Template BEffect_Ise03_07_Chill = StageTemplates.None, BEffect_Ise03_08_1 = StageTemplates.None, BEffect_Ise03_08_2_1 = StageTemplates.None;
    /// <summary>
    /// A new template needs only a declaration to be listed and loaded, provided it is a public
    /// instance field of type Template named "BEffect_" + character code + "_" + the rest.
    /// </summary>
    public Template BEffect_Ise03_08_2_2 = StageTemplates.None;

    // The template fields of each character in declaration order, found once from their names: one pass over the
    // record's fields (it is read before the first scene of every run).
    private static readonly FieldInfo[][] fieldsByCharacter = FieldsByCharacter();

    /// <summary>
    /// Runs as a static initializer, before any record is needed. The outer index of the result is
    /// the character number, the same index that Characters.Codes uses. An exception in here would
    /// surface as a TypeInitializationException where the type is used.
    /// </summary>
    private static FieldInfo[][] FieldsByCharacter()
    {
        // Public and Instance together leave out fieldsByCharacter, which is private and static.
        // Switch_DeadZone does come through and is dropped by the type test below.
        var fields = typeof(PlayerRecord).GetFields(BindingFlags.Public | BindingFlags.Instance);
        // Declaration order is the metadata order; the reflection order is not promised to be.
        Array.Sort(fields, static (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
        var lists = new List<FieldInfo>[Characters.Count];
        // A new array of lists holds only nulls, so each entry needs its list before the first
        // Add. A character without matching fields ends up with an empty array, over which the
        // loops simply run zero times.
        for (int c = 0; c < lists.Length; c++) lists[c] = new List<FieldInfo>();
        foreach (var f in fields)
        {
            // Both tests must hold: a Template field without the prefix would be skipped here and
            // keep its initial value through LoadTemplates.
            if (f.FieldType != typeof(Template) || !f.Name.StartsWith("BEffect_", StringComparison.Ordinal)) continue;
            // Drops the 8 characters of the prefix: "BEffect_Ise01_03_2" leaves "Ise01_03_2". The
            // span is a view of the name, so no substring is allocated.
            var code = f.Name.AsSpan("BEffect_".Length);
            for (int c = 0; c < lists.Length; c++)
            {
                var own = Characters.Codes[c];
                // The length test has to come before the index, or a name ending right after the
                // code would read past the span. For "Ise01_03_2" the code "Ise01" fits, since
                // index 5 is '_', while "Ise03" fails on its fifth character. The underscore keeps
                // a code from claiming the fields of a longer code that begins with it.
                if (code.StartsWith(own, StringComparison.Ordinal) && code.Length > own.Length && code[own.Length] == '_')
                {
                    // Appending in sorted order is what carries the declaration order into each
                    // character's list.
                    lists[c].Add(f);
                    // A field goes to one character at most; one that matches no code joins no
                    // list and is not loaded.
                    break;
                }
            }
        }
        var result = new FieldInfo[lists.Length][];
        for (int c = 0; c < lists.Length; c++) result[c] = lists[c].ToArray();
        return result;
    }

    /// <summary>
    /// Listing and loading both build their paths here, so a path registered from the lists is the
    /// same string that LoadTemplates later requests. The parts are joined unchecked.
    /// </summary>
    public static string TemplatePath(string characterCode, string fieldName) =>
        "Player/" + characterCode + "/BeerSkill/" + fieldName;

    /// <summary>The resource paths of character 0 to 4's templates, in loading order.</summary>
    public static IEnumerable<string> TemplatePaths(int numCharacter) =>
        fieldsByCharacter[numCharacter].Select(f => TemplatePath(Characters.Codes[numCharacter], f.Name));

    /// <summary>Every player template path of all five characters.</summary>
    public static IEnumerable<string> AllTemplatePaths
    {
        // An iterator: nothing runs until the sequence is enumerated, and each enumeration builds
        // the strings again.
        get
        {
            // Goes by character number, then by declaration order. The groups declared above add
            // up to 6 + 32 + 45 + 36 + 34 = 153 paths.
            for (int c = 0; c < Characters.Count; c++)
                foreach (var f in fieldsByCharacter[c])
                    yield return TemplatePath(Characters.Codes[c], f.Name);
        }
    }

    /// <summary>Loads the templates of character 0 to 4 into their fields; any other number loads nothing.</summary>
    public void LoadTemplates(int numCharacter, Func<string, Template> load)
    {
        // The range test makes an out-of-range number a silent no-op here, whereas TemplatePaths
        // indexes the table directly and needs a number from 0 to 4.
        if (numCharacter < 0 || numCharacter >= Characters.Count) return;
        // Each result is stored before the next load call. If the loader throws, the fields
        // already visited keep their new templates and the rest keep what they held.
        foreach (var f in fieldsByCharacter[numCharacter])
            f.SetValue(this, load(TemplatePath(Characters.Codes[numCharacter], f.Name)));
    }
}
