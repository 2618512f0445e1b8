#!/usr/bin/env python3
"""Cuts the game's fonts down to the characters that it shows and writes them to resources/Font.

Run it after changing a text. It needs npm, which fetches the full fonts, and the fontTools and brotli modules.
"""
import subprocess
import tarfile
import tempfile
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTFont

ROOT = Path(__file__).resolve().parents[2]
TARGET = ROOT / "resources" / "Font"
DOWNLOADS = Path(tempfile.gettempdir()) / "glintmere-fonts"

# Whole alphabets are small, and a player may type them.
LATIN_AND_CYRILLIC = [*range(0x20, 0x7F), *range(0xA0, 0x180), *range(0x400, 0x460), *range(0x2010, 0x2030), 0x20AC]
ARABIC = [*range(0x60C, 0x670)]

FACES = {
    "nunito": ("@expo-google-fonts/nunito@0.4.2", "900Black/Nunito_900Black.ttf", LATIN_AND_CYRILLIC),
    "jua": ("@expo-google-fonts/jua@0.4.1", "400Regular/Jua_400Regular.ttf", []),
    "m-plus-rounded": ("@expo-google-fonts/m-plus-rounded-1c@0.4.4", "800ExtraBold/MPLUSRounded1c_800ExtraBold.ttf", []),
    "noto-sans-sc": ("@expo-google-fonts/noto-sans-sc@0.4.3", "800ExtraBold/NotoSansSC_800ExtraBold.ttf", []),
    "noto-sans-tc": ("@expo-google-fonts/noto-sans-tc@0.4.3", "800ExtraBold/NotoSansTC_800ExtraBold.ttf", []),
    "baloo-bhaijaan": ("@fontsource/baloo-bhaijaan-2@5.3.0", "files/baloo-bhaijaan-2-arabic-800-normal.woff2", ARABIC),
}


def shown_characters():
    # The data folder holds the few texts that show before any table is read, such as the update notice.
    code = [*(ROOT / "src/Glintmere/scenes").rglob("*.cs"), *(ROOT / "src/Glintmere/data").rglob("*.cs"), *(ROOT / "src/Glintmere.LocalServices").rglob("*.cs")]
    files = [*(ROOT / "resources/Table").glob("*.txt"), *code]
    return {ord(character) for file in files for character in file.read_text(encoding="utf-8") if ord(character) > 0x7E}


def fetch(package):
    archive = DOWNLOADS / (package[1:].replace("/", "-").replace("@", "-") + ".tgz")
    if not archive.exists():
        DOWNLOADS.mkdir(exist_ok=True)
        subprocess.run(["npm", "pack", "--silent", package], cwd=DOWNLOADS, check=True)
    return tarfile.open(archive)


def main():
    characters = shown_characters()
    TARGET.mkdir(exist_ok=True)
    for name, (package, file, alphabet) in FACES.items():
        with fetch(package) as archive:
            font = TTFont(archive.extractfile(f"package/{file}"), recalcTimestamp=False)
            cutter = subset.Subsetter(subset.Options(hinting=False, name_IDs=["*"]))
            cutter.populate(unicodes=characters | set(alphabet))
            cutter.subset(font)
            font.flavor = None
            font.save(TARGET / f"{name}.ttf")
            licence = next(path for path in ("package/LICENSE_FONT", "package/LICENSE") if path in archive.getnames())
            (TARGET / f"{name}.LICENSE").write_text(archive.extractfile(licence).read().decode().replace("\r\n", "\n"))


if __name__ == "__main__":
    main()
