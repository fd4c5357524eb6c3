"""The work behind subset-font.sh."""
import sys
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTFont, newTable
from fontTools.ttLib.tables._k_e_r_n import KernTable_format_0

TEXT_FILES = {".cs", ".svg", ".json", ".tsv", ".csv", ".txt", ".xml"}
KANA = [*range(0x3041, 0x3097), *range(0x30A1, 0x30FD)]
MARKS = "、。「」『』【】《》！？（），：；～…★☆♥♪←↑→↓✓×"
KERNED = range(0x21, 0x7F)


def cut(font, characters):
    options = subset.Options(layout_features=[], hinting=False, notdef_outline=True, name_IDs=["*"])
    options.drop_tables += ["GSUB", "GPOS", "GDEF", "BASE", "STAT", "vhea", "vmtx"]
    cutter = subset.Subsetter(options)
    cutter.populate(unicodes=characters)
    cutter.subset(font)


def pair_value(table, left, right):
    if left not in table.Coverage.glyphs:
        return None
    if table.Format == 1:
        records = table.PairSet[table.Coverage.glyphs.index(left)].PairValueRecord
        record = next((each for each in records if each.SecondGlyph == right), None)
    else:
        row = table.Class1Record[table.ClassDef1.classDefs.get(left, 0)]
        record = row.Class2Record[table.ClassDef2.classDefs.get(right, 0)]
    return None if record is None else getattr(record.Value1, "XAdvance", 0)


def plain_kerning(font):
    """The renderer reads only the old "kern" table, so the pairs are copied into one."""
    lookups = font["GPOS"].table.LookupList.Lookup
    tables = [getattr(table, "ExtSubTable", table) for lookup in lookups for table in lookup.SubTable]
    tables = [table for table in tables if table.LookupType == 2]
    glyphs = [name for code, name in font.getBestCmap().items() if code in KERNED]
    pairs = KernTable_format_0()
    pairs.coverage, pairs.kernTable = 1, {}
    for left in glyphs:
        for right in glyphs:
            values = (pair_value(table, left, right) for table in tables)
            if value := next((each for each in values if each is not None), 0):
                pairs.kernTable[left, right] = value
    kern = newTable("kern")
    kern.version, kern.kernTables = 0, [pairs]
    return kern


def main(root, packages, arguments):
    fonts = root / "src/Kablooey.Engine/Rendering/Text/Fonts"
    latin = TTFont(packages / "fredoka/600SemiBold/Fredoka_600SemiBold.ttf", recalcTimestamp=False)
    kern = plain_kerning(latin)
    cut(latin, latin.getBestCmap())
    latin["kern"] = kern
    latin.save(fonts / "Fredoka-SemiBold.ttf")

    files = [path for path in (root / "src").rglob("*") if path.suffix in TEXT_FILES and not {"bin", "obj"} & set(path.parts)]
    files += [Path(argument) for argument in arguments if argument != "--exact"]
    wanted = {ord(character) for path in files for character in path.read_text("utf-8")} | {*KANA, *map(ord, MARKS)}
    target = fonts / "NotoSansSC-Bold.ttf"
    if target.exists() and "--exact" not in arguments:
        wanted |= TTFont(target).getBestCmap().keys()
    wanted = {code for code in wanted - latin.getBestCmap().keys() if code >= 0x20}

    fallback = TTFont(packages / "noto-sans-sc/700Bold/NotoSansSC_700Bold.ttf", recalcTimestamp=False)
    if missing := wanted - fallback.getBestCmap().keys():
        print("Neither font has:", " ".join(map(chr, sorted(missing))))
    cut(fallback, wanted)
    fallback.save(target)
    print(f"{target.name}: {len(fallback.getBestCmap())} characters, {target.stat().st_size // 1024} KB")


main(Path(sys.argv[1]), Path(sys.argv[2]), sys.argv[3:])
