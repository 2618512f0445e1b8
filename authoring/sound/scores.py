"""The music. A melody is bars of NOTE:BEATS (- is a rest); a pattern is played over each bar's chord, where 1, 3, 5, 8
and 10 are the chord's root, third, fifth, octave and tenth, and * is the whole chord. Programs are General MIDI's."""

CELESTA, GLOCKENSPIEL, MUSIC_BOX, VIBRAPHONE, MARIMBA, XYLOPHONE = 8, 9, 10, 11, 12, 13
GUITAR, BASS, PIZZICATO, HARP, STRINGS, CLARINET, FLUTE, STEEL_DRUM = 24, 32, 45, 46, 49, 71, 73, 114
KICK, RIM, TAMBOURINE, SHAKER, HIGH_BLOCK, LOW_BLOCK, TRIANGLE = 36, 37, 54, 70, 76, 77, 81

# A voice is (program, loudness, pan, octave, notes). For a melody the octave is a shift; for a pattern, where its root lies.
LAKESIDE = """
E5:1 G5:.5 E5:.5 D5:1 C5:1 | D5:1.5 E5:.5 D5:1 G4:1 | C5:1 E5:.5 C5:.5 B4:1 A4:1 | A4:1 C5:1 F5:1.5 -:.5 |
E5:1 G5:.5 E5:.5 C6:1 G5:1 | A5:1.5 G5:.5 F5:1 C5:1 | D5:1 F5:.5 E5:.5 D5:1 C5:1 | D5:3 -:1 |
A5:1.5 G5:.5 A5:1 C6:1 | B5:1 A5:.5 G5:.5 D5:2 | G5:1.5 E5:.5 G5:1 B5:1 | A5:1 G5:.5 E5:.5 C5:2 |
F5:1 A5:.5 F5:.5 E5:1 D5:1 | D5:1 E5:.5 F5:.5 G5:1 B4:1 | C5:3 -:1 | -:2 G4:.5 A4:.5 B4:.5 D5:.5"""

KITCHEN = """
G4:.5 C5:.5 E5:.5 G5:1 E5:.5 G5:1 | A5:.5 G5:.5 E5:.5 C5:1.5 -:1 | F5:.5 E5:.5 D5:.5 A4:1 D5:.5 F5:1 | E5:.5 D5:.5 B4:.5 G4:1.5 -:1 |
G4:.5 C5:.5 E5:.5 G5:1 E5:.5 C6:1 | A5:.5 C6:.5 A5:.5 E5:1.5 -:1 | F5:.5 A5:.5 F5:.5 D5:1 E5:.5 F5:1 | G5:1 D5:.5 B4:1.5 -:1 |
A5:1 A5:.5 C6:1 A5:.5 F5:1 | G5:1 G5:.5 B5:1 G5:.5 D5:1 | E5:.5 G5:.5 B5:.5 G5:1 E5:.5 B4:1 | C5:.5 E5:.5 A5:2 -:1 |
F5:1 E5:.5 D5:1 F5:.5 A5:1 | G5:1 F5:.5 E5:1 D5:.5 B4:1 | C5:.5 E5:.5 G5:.5 C6:1.5 -:1 | B5:.5 G5:.5 F5:.5 D5:1.5 -:1"""

LILY_WALTZ = """
E5:2 G5:1 | B5:2 G5:1 | A5:1.5 G5:.5 F5:1 | G5:3 | F5:2 A5:1 | E5:2 G5:1 | D5:1 E5:1 F5:1 | D5:3 |
E5:2 G5:1 | B5:2 D6:1 | C6:1.5 B5:.5 A5:1 | G5:2 E5:1 | F5:1 A5:1 D5:1 | G5:1.5 F5:.5 B4:1 | C5:3 | -:1 E5:1 G5:1 |
A5:2 E5:1 | G5:2 B4:1 | C5:1 F5:1 A5:1 | G5:2 E5:1 | F5:1.5 E5:.5 D5:1 | C5:1 E5:1 A5:1 | A5:1 G5:1 F5:1 | D5:2 -:1"""

LAST_MOVES = """
A4:.5 C5:.5 E5:.5 C5:.5 A5:1 E5:1 | G5:.5 E5:.5 D5:.5 E5:.5 C5:1 -:1 | A4:.5 C5:.5 F5:.5 C5:.5 A5:1 F5:1 | G5:.5 F5:.5 E5:.5 D5:.5 B4:1 -:1 |
A4:.5 C5:.5 E5:.5 A5:.5 C6:1 A5:1 | B5:.5 A5:.5 G5:.5 A5:.5 E5:1 -:1 | F5:.5 A5:.5 F5:.5 D5:.5 F5:1 A5:1 | G5:.5 E5:.5 B4:.5 E5:.5 G5:1 -:1 |
F5:1 F5:.5 A5:.5 C6:1 A5:1 | G5:1 G5:.5 B5:.5 D6:1 B5:1 | C6:.5 B5:.5 A5:.5 G5:.5 A5:1 E5:1 | E5:.5 G5:.5 B5:1 G5:1 -:1 |
F5:1 E5:.5 F5:.5 A5:1 F5:1 | D5:1 E5:.5 F5:.5 A5:1 D5:1 | E5:.5 E5:.5 G5:.5 G5:.5 B5:1 G5:1 | D5:.5 D5:.5 B4:.5 B4:.5 G4:1 -:1"""

PARADE = """
C5:.5 E5:.5 G5:.5 C6:1 G5:.5 C6:1 | A5:.5 C6:.5 A5:.5 F5:1 A5:.5 C6:1 | B5:.5 G5:.5 D5:.5 G5:1 A5:.5 B5:1 | C6:1 G5:.5 E5:1.5 -:1 |
E5:.5 A5:.5 C6:.5 E6:1 C6:.5 A5:1 | F5:.5 A5:.5 C6:.5 A5:1 G5:.5 F5:1 | D5:.5 G5:.5 B5:.5 D6:1 C6:.5 B5:1 | C6:2 G5:.5 E5:.5 D5:1"""

SCORES = {
    "intro_bgm": dict(
        tempo=96, beats=4, chords="C G Am F C F Dm G F G Em Am Dm G C G",
        melodies=[(FLUTE, 76, 58, 0, LAKESIDE), (CELESTA, 50, 84, 0, LAKESIDE)],
        patterns=[(GUITAR, 64, 38, 3, "1:.5 5:.5 8:.5 10:1 8:.5 5:.5 8:.5"), (STRINGS, 42, 76, 4, "*:4"), (BASS, 88, 64, 2, "1:1.5 1:.5 5:2")],
        drums={SHAKER: (30, "x.xxx.xx"), TRIANGLE: (22, "x.......")}),
    "play_bgm1": dict(
        tempo=112, beats=4, chords="C Am Dm G C Am Dm G F G Em Am Dm G C G",
        melodies=[(MARIMBA, 92, 60, 0, KITCHEN), (CLARINET, 44, 80, -1, KITCHEN)],
        patterns=[(PIZZICATO, 54, 40, 4, "-:.5 *:1 *:1 *:.5 -:.5 *:.5"), (VIBRAPHONE, 38, 90, 4, "*:4"), (BASS, 92, 64, 2, "1:1.5 5:.5 8:1 5:1")],
        drums={SHAKER: (34, "xxxxxxxx"), KICK: (44, "x..xx..."), RIM: (34, "..x...x.")}),
    "play_bgm2": dict(
        tempo=120, beats=3, chords="C Em F C Dm C Dm G C Em F C Dm G C C Am Em F C Dm Am F G",
        melodies=[(MUSIC_BOX, 84, 60, 0, LILY_WALTZ), (VIBRAPHONE, 60, 76, -1, LILY_WALTZ)],
        patterns=[(HARP, 62, 36, 3, "1:.5 5:.5 8:.5 10:.5 8:.5 5:.5"), (PIZZICATO, 42, 92, 4, "-:1 *:1 *:1"), (STRINGS, 38, 64, 4, "*:3"),
                  (BASS, 84, 64, 2, "1:3")],
        drums={SHAKER: (24, "..x.x.")}),
    "movehurryup": dict(
        tempo=128, beats=4, chords="Am Am F G Am Am Dm Em F G Am Em F Dm Em G",
        melodies=[(XYLOPHONE, 74, 60, 0, LAST_MOVES), (CLARINET, 52, 80, -1, LAST_MOVES)],
        patterns=[(PIZZICATO, 60, 38, 3, "8:.5 5:.5 10:.5 5:.5 8:.5 5:.5 10:.5 5:.5"), (STRINGS, 42, 84, 4, "*:4"),
                  (BASS, 94, 64, 2, "1:1 1:.5 5:.5 1:1 5:1")],
        drums={HIGH_BLOCK: (40, "x...x..."), LOW_BLOCK: (40, "..x...x."), KICK: (46, "x...x..."), SHAKER: (30, "xxxxxxxx")}),
    "clear_bgm": dict(
        tempo=132, beats=4, chords="C F G C Am F G C",
        melodies=[(STEEL_DRUM, 78, 58, -1, PARADE), (GLOCKENSPIEL, 54, 84, 0, PARADE)],
        patterns=[(GUITAR, 60, 38, 4, "*:.75 *:.75 *:.5 -:.5 *:.5 *:1"), (STRINGS, 44, 84, 4, "*:4"), (BASS, 94, 64, 2, "1:1.5 3:.5 5:1 8:1")],
        drums={KICK: (54, "x.x.x.x."), TAMBOURINE: (38, ".x.x.x.x"), RIM: (38, "...x..x.")}),
}
