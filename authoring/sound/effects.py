"""Every sound effect, by its clip name. All pitches come from the C major scale, so that whatever overlaps agrees."""
from synth import (bell, boom, bubble, chord, crumbs, glass, horn, marimba, mix, puff, run, shaped, slide, sparkle, swell,
                   thump, whoosh, wood)


def combo(note, fifth, shine):
    return mix((0, 0.8, bubble(note)), (0.015, 0.7, marimba(note)), (0.06, 0.15 + 0.1 * shine, bell(fifth, 0.35)),
               (0, 0.2, crumbs(2500, 7000, 4, 0.07)), (0.1, 0.04 * shine, sparkle(3 + shine, 0.2)))


def star(note, above):
    return mix((0, 0.5, thump(260, 130, 0.12)), (0, 1, bell(note, 0.7)), (0.07, 0.6, bell(above, 0.7)), (0.1, 0.18, sparkle(6, 0.35)))


def spring(start, end, seconds):
    return shaped(slide(start, end, seconds, wobble=0.07, bend=0.6))


EFFECTS = {
    # The interface
    "button_click": mix((0, 1, bubble("G5", 0.07)), (0, 0.35, wood("C6", 0.04))),
    "play_click": mix((0, 0.7, bubble("C5")), (0.03, 1, run(marimba, "G5 C6", 0.08, 0.3))),
    "popup": mix((0, 0.3, whoosh(500, 1800, 0.16)), (0.03, 1, run(bubble, "G4 D5", 0.07, 0.13))),
    "buy": mix((0, 0.5, crumbs(3000, 8000, 4, 0.08)), (0.05, 1, run(bell, "G5 E6", 0.08, 0.5))),
    "coin": run(glass, "G6 C7 A6 D7 G6 E7 C7 E7", 0.06, 0.18, fade=0.9),
    "reward": mix((0, 1, run(bell, "C5 E5 G5 C6 E6", 0.07, 0.7)), (0.3, 0.6, chord(horn, "E4 G4 C5", 0.6)), (0.35, 0.25, sparkle(9, 0.6))),
    "star": mix((0, 1, run(bell, "E6 A6", 0.05, 0.4)), (0, 0.2, whoosh(2000, 6000, 0.2))),
    "star_c": mix((0, 0.7, bubble("C6")), (0.02, 0.8, bell("G6", 0.4))),
    "star1_popup": star("C5", "G5"),
    "star2_popup": star("E5", "C6"),
    "star3_popup": mix((0, 1, star("G5", "E6")), (0.15, 0.6, bell("G6", 0.9))),
    "hiscore": mix((0, 1, run(horn, "G4 G4 C5", 0.11, 0.12)), (0.33, 1, chord(horn, "G4 C5 E5", 0.65)), (0.33, 0.3, sparkle(10, 0.6))),
    "ClearSparn": mix((0, 0.7, swell(slide("G4", "G6", 0.35))), (0.3, 0.8, puff(500, 5000, 0.12)), (0.32, 0.4, sparkle(8, 0.4))),
    "clear": mix((0, 1, run(horn, "C4 E4 G4 C5", 0.1, 0.14)), (0.42, 1, chord(horn, "F4 A4 D5", 0.24)), (0.68, 1.1, chord(horn, "C4 G4 C5 E5", 0.9)),
                 (0, 0.5, run(bell, "C5 E5 G5 C6", 0.1, 0.4)), (0.68, 0.5, thump()), (0.68, 0.3, sparkle(14, 0.9))),
    "gameover": mix((0, 1, run(marimba, "E5 D5 C5 B4", 0.2, 0.5)), (0.85, 1, chord(marimba, "A3 E4 A4", 1.0)), (0.85, 0.35, chord(horn, "A3 C4", 0.9))),
    "bonus_time": mix((0, 0.8, run(bell, "C5 D5 E5 G5 A5 C6 D6 E6 G6", 0.045, 0.4)), (0.42, 1, chord(horn, "G4 C5 E5 G5", 0.55))),
    "move_make": mix((0, 1, marimba("A5", 0.14)), (0, 0.3, bell("E6", 0.16))),

    # Swaps and matches
    "blockchange": mix((0, 0.7, whoosh(700, 2400, 0.15)), (0.02, 0.5, swell(slide("E5", "A5", 0.1)))),
    "drop": mix((0, 1, thump(330, 196, 0.08)), (0, 0.3, wood("G4", 0.05))),
    "combo": combo("G4", "D5", 0),
    "combo1": combo("C5", "G5", 0),
    "combo2": combo("E5", "C6", 1),
    "combo3": combo("G5", "D6", 2),
    "combo4": combo("C6", "G6", 3),
    "4m": mix((0, 1, run(bell, "E5 G5 C6", 0.05, 0.4)), (0, 0.25, whoosh(1500, 5000, 0.2))),
    "6m": mix((0, 0.6, swell(slide("C4", "C5", 0.18))), (0.1, 1, run(bell, "G5 A5 C6 E6", 0.04, 0.45))),
    "5m": mix((0, 1, run(bell, "C5 E5 G5 A5 C6 E6 G6", 0.045, 0.55)), (0.25, 0.3, sparkle(7, 0.35))),
    "shuffle": mix(*[(i * 0.17, 0.6, whoosh(600 + 300 * i, 2200 + 400 * i, 0.24)) for i in range(4)],
                   (0.05, 0.7, run(marimba, "C5 G5 D5 A5 E5 C6 G5 E6", 0.085, 0.16))),
    "tm": mix((0, 0.7, shaped(slide("G5", "G6", 0.16, wobble=0.03, wobbles=40))), (0.06, 0.7, bell("D6", 0.3))),

    # Special pieces and boosters
    "line": mix((0, 0.8, shaped(slide("C7", "C5", 0.32, bend=0.6))), (0, 0.9, whoosh(5000, 900, 0.36)), (0.08, 0.2, sparkle(5, 0.25))),
    "bomb": mix((0, 1, boom(0.5, 210)), (0.05, 0.35, crumbs(1500, 5000, 8, 0.3)), (0.08, 0.12, sparkle(4, 0.2))),
    "bomb2": mix((0, 1, boom(0.9)), (0.09, 0.6, boom(0.6, 240)), (0.1, 0.35, crumbs(1200, 5000, 14, 0.6)), (0.2, 0.13, sparkle(11, 0.5))),
    "combine": mix((0, 0.8, swell(slide("C4", "C6", 0.8, wobble=0.03, wobbles=14))), (0.1, 0.6, whoosh(400, 5000, 0.75)), (0, 0.5, chord(bell, "C5 G5", 0.5))),
    "lightning": mix((0, 0.6, shaped(slide("A6", "A5", 0.16, wobble=0.25, wobbles=95))), (0, 0.6, crumbs(3000, 9000, 6, 0.1))),
    "rainbow_rainbow": mix((0, 0.7, run(bell, "C4 E4 G4 A4 C5 E5 G5 A5 C6 E6 G6 C7", 0.05, 0.7)), (0, 0.6, whoosh(300, 6000, 0.8)),
                           (0.6, 1.2, boom(1.2, 150)), (0.6, 0.7, chord(horn, "C4 G4 E5", 1.0)), (0.7, 0.3, sparkle(18, 1.1))),
    "butterfly_ready": mix(*[(i * 0.055, 0.5, puff(900, 3000, 0.045)) for i in range(7)], (0, 0.6, swell(slide("G5", "E6", 0.42, wobble=0.04)))),
    "owl": mix((0, 1, swell(slide("A4", "C5", 0.22, wobble=0.015, wobbles=7))), (0.22, 1, swell(slide("D5", "G4", 0.5, wobble=0.03, wobbles=7)))),
    "bomb_in": mix((0, 0.7, spring("C4", "G4", 0.3)), (0.15, 0.3, crumbs(4000, 9000, 26, 0.85)), (0.5, 0.5, swell(slide("G6", "G5", 0.6)))),
    "bomb_on": mix((0, 1, thump(300, 110, 0.14)), (0.02, 0.6, whoosh(1500, 7000, 0.14))),

    # Gimmick pieces
    "bear_jump": spring("G4", "E5", 0.24),
    "bear_goal": mix((0, 0.8, spring("C5", "C6", 0.2)), (0.14, 0.8, run(bell, "E6 C6", 0.09, 0.35))),
    "bear_destroy": mix((0, 0.8, run(bubble, "E5 A5 E6", 0.06, 0.12)), (0.15, 0.5, shaped(slide("C6", "G6", 0.2, wobble=0.05, wobbles=25)))),
    "jellymon_eat": mix((0, 1, shaped(slide("G4", "C4", 0.09))), (0.09, 0.9, bubble("E4")), (0, 0.35, crumbs(700, 2400, 3, 0.1))),
    "jellymon_jump": mix((0, 1, spring("C3", "C5", 0.55)), (0.05, 0.4, whoosh(400, 2000, 0.45))),
    "holycup_destroy": mix((0, 0.9, puff(300, 1400, 0.16)), (0, 0.8, bubble("A4", 0.14)), (0.05, 0.3, crumbs(3500, 8000, 7, 0.2))),
    "spiral_destroy": mix((0, 1, shaped(slide("A5", "A4", 0.3, wobble=0.14, wobbles=24))), (0, 0.5, wood("E5"))),
    "timebomb_ticking": run(wood, "C6 G5 C6 G5", 0.14, 0.07),
    "timebomb_destroy": mix((0, 0.6, wood("C6")), (0.02, 0.5, whoosh(6000, 1500, 0.3)), (0.06, 0.8, run(bell, "A5 E5", 0.09, 0.35))),
    "timebomb_explode": mix((0, 0.6, run(glass, "A6 A6 A6", 0.05, 0.06)), (0.15, 1, boom(1.1, 130)), (0.2, 0.4, crumbs(600, 3000, 16, 0.8))),
    "object_down": mix((0, 0.6, swell(slide("G6", "G5", 0.2))), (0.16, 1, run(marimba, "C5 G5 E6", 0.06, 0.35))),
    "magicbook_color_change": mix((0, 1, run(glass, "G6 E6 C6 D6 G6 A6", 0.05, 0.3)), (0, 0.3, whoosh(2500, 7000, 0.4))),
    "mcolor": mix((0, 0.7, swell(slide("E5", "E6", 0.25, wobble=0.06, wobbles=20))), (0.17, 0.8, bell("A6", 0.3))),

    # Panels
    "w_crush": mix((0, 1, crumbs(1800, 6000, 8, 0.16)), (0, 0.3, wood("D5"))),
    "y_crush": mix((0, 1, crumbs(700, 3000, 7, 0.2)), (0, 0.5, wood("G4"))),
    "cracker_destroy": mix((0, 1, wood("A5", 0.05)), (0, 1, crumbs(1200, 5000, 11, 0.24))),
    "defense_destroy1": mix((0, 0.9, thump(260, 150, 0.12)), (0, 0.7, crumbs(600, 2200, 4, 0.09))),
    "defense_destroy": mix((0, 0.9, thump(300, 110, 0.2)), (0, 0.9, crumbs(500, 2800, 10, 0.28))),
    "ice_crush": mix((0, 0.8, crumbs(3000, 9000, 7, 0.14)), (0.01, 0.6, run(glass, "E7 A6 D7 G6", 0.04, 0.2, fade=0.8))),
    "cage_destroy": mix((0, 0.9, run(wood, "E6 C6 G5", 0.045, 0.1)), (0, 0.6, crumbs(2200, 7000, 5, 0.15))),
    "bottle_destroy": mix((0, 1, bubble("D5", 0.08)), (0.05, 0.7, run(glass, "C7 G6 E6 A6 C6", 0.05, 0.3, fade=0.8))),
    "jam": mix((0, 0.8, whoosh(1800, 350, 0.2)), (0.02, 0.9, run(bubble, "E4 C4 G4", 0.06, 0.1, fade=0.7))),
    "icecream_removed": mix((0, 0.8, puff(500, 2600, 0.13)), (0, 0.9, shaped(slide("D5", "G4", 0.17, wobble=0.08, wobbles=30)))),
    "icecream_grows": mix((0, 0.9, swell(slide("G3", "E4", 0.32, wobble=0.1, wobbles=13))), (0.25, 0.7, bubble("A4"))),
    "bigSparn_destroy1": mix((0, 0.7, whoosh(3000, 1200, 0.1)), (0.05, 0.8, thump(280, 170, 0.12)), (0.06, 0.6, marimba("D5"))),
    "bigSparn_destroy2": mix((0, 1, boom(0.7, 230)), (0.05, 0.7, run(bell, "G4 C5 E5 G5 C6", 0.06, 0.6)), (0.3, 0.2, sparkle(12, 0.5))),
    "cre_candy2": mix((0, 1, run(bubble, "A5 D6", 0.06, 0.1)), (0, 0.3, puff(2500, 7000, 0.15))),
    "coinbox_destroy": mix((0, 1, wood("C5", 0.13)), (0.02, 0.45, whoosh(2500, 5500, 0.22)), (0.07, 0.4, run(glass, "D6 A6", 0.06, 0.2))),
    "slate_find": mix((0, 0.7, crumbs(400, 1800, 6, 0.16)), (0.1, 1, run(bell, "A4 C5 E5 A5 C6", 0.08, 0.8))),
}

# Decibels against the common loudness, for the sounds that come many times a second and for the rare big ones.
TRIM = {"drop": -7, "blockchange": -4, "move_make": -4, "lightning": -5, "button_click": -2, "tm": -3, "coin": -3, "bomb2": 2, "rainbow_rainbow": 2}

# Seconds. A cascade asks for these in nearly every frame, and their echoes would take up all of the game's sources.
LONGEST = {"drop": 0.11, "combo1": 0.27, "line": 0.38, "lightning": 0.2, "move_make": 0.2}
