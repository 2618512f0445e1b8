#!/usr/bin/env python3
"""Writes resources/Sound from effects.py and scores.py.

It needs numpy, scipy, oggenc, and fluidsynth with the FluidR3 General MIDI sound font (or the one named in SOUND_FONT).
"""
import os
import struct
import subprocess
import tempfile
from pathlib import Path

import numpy as np

from effects import EFFECTS, LONGEST, TRIM
from scores import SCORES
from synth import RATE, in_a_room, midi

TARGET = Path(__file__).resolve().parents[2] / "resources" / "Sound"
SOUND_FONT = os.environ.get("SOUND_FONT", "/usr/share/sounds/sf2/FluidR3_GM.sf2")
EFFECT_DECIBELS, MUSIC_DECIBELS, HIGHEST_PEAK = -19, -28, 0.6
TICKS_PER_BEAT, DRUM_CHANNEL = 480, 9


def encode(path, samples):
    path.parent.mkdir(parents=True, exist_ok=True)
    command = ["oggenc", "-Q", "-r", "-R", str(RATE), "-C", str(samples.ndim), "-q", "4", "--serial", "1", "-o", str(path), "-"]
    subprocess.run(command, input=(samples * 32767).astype("<i2").tobytes(), check=True)


def levelled(samples, loudness, decibels):
    return samples * min(10 ** (decibels / 20) / loudness, HIGHEST_PEAK / np.abs(samples).max())


def finish_effect(name, sound):
    sound = in_a_room(sound)
    sound = sound[:np.flatnonzero(np.abs(sound) > 0.002 * np.abs(sound).max())[-1]]
    if name in LONGEST:
        sound = sound[:int(LONGEST[name] * RATE)]
        sound = sound * np.minimum(1, np.linspace(3, 0, len(sound)))
    edge = np.arange(len(sound))
    sound = sound * np.minimum(1, edge / 90) * np.minimum(1, edge[::-1] / 900)

    # The ear judges a short sound by its loudest tenth of a second.
    loudest = np.sqrt(np.convolve(sound ** 2, np.ones(RATE // 10) / (RATE // 10)).max())
    return levelled(sound, loudest, EFFECT_DECIBELS + TRIM.get(name, 0))


def steps(bar, beats):
    """Yields (beat, name, length) for each note of a bar."""
    at = 0
    for name, length in (word.split(":") for word in bar.split()):
        if name != "-":
            yield at, name, float(length)
        at += float(length)
    assert at == beats, f"{at} beats in: {bar}"


def chord_keys(chord, octave, degree):
    root = midi(f"{chord[0]}{octave}") - (12 if chord[0] in "GAB" else 0)
    third = 3 if chord.endswith("m") else 4
    return [root + step for step in {"1": [0], "3": [third], "5": [7], "8": [12], "10": [12 + third], "*": [0, third, 7]}[degree]]


def voices(score):
    """Yields (program, pan, notes); a note is (beat, length, key, loudness), and the drums have no program."""
    beats, chords = score["beats"], score["chords"].split()
    for program, loudness, pan, shift, melody in score["melodies"]:
        bars = melody.split("|")
        assert len(bars) == len(chords)
        yield program, pan, [(i * beats + at, length, midi(note) + 12 * shift, loudness)
                             for i, bar in enumerate(bars) for at, note, length in steps(bar, beats)]
    for program, loudness, pan, octave, pattern in score["patterns"]:
        yield program, pan, [(i * beats + at, length, key, loudness) for i, chord in enumerate(chords)
                             for at, degree, length in steps(pattern, beats) for key in chord_keys(chord, octave, degree)]
    yield None, 64, [(i * beats + eighth / 2, 0.4, key, loudness) for i in range(len(chords))
                     for key, (loudness, hits) in score["drums"].items() for eighth, hit in enumerate(hits) if hit == "x"]


def variable_length(number):
    return (bytes(byte | 0x80 for byte in variable_length(number >> 7)) if number > 127 else b"") + bytes([number & 127])


def midi_file(score, length):
    events = [(0, b"\xff\x51\x03" + round(60e6 / score["tempo"]).to_bytes(3, "big"))]
    for index, (program, pan, notes) in enumerate(voices(score)):
        channel = DRUM_CHANNEL if program is None else index
        events += [(0, bytes([0xC0 | channel, program or 0])), (0, bytes([0xB0 | channel, 10, pan])), (0, bytes([0xB0 | channel, 91, 55]))]
        for beat, beats, key, loudness in notes:
            accent = 6 if beat % score["beats"] == 0 else 0 if beat % 1 == 0 else -6
            events += [(beat, bytes([0x90 | channel, key, loudness + accent])), (beat + beats * 0.94, bytes([0x80 | channel, key, 0]))]
    events.append((length + 8, b"\xff\x2f\x00"))

    track, now = b"", 0
    for beat, message in sorted(events, key=lambda event: event[0]):
        tick = round(beat * TICKS_PER_BEAT)
        track, now = track + variable_length(tick - now) + message, tick
    return b"MThd" + struct.pack(">IHHH", 6, 0, 1, TICKS_PER_BEAT) + b"MTrk" + struct.pack(">I", len(track)) + track


def render_loop(score):
    length = len(score["chords"].split()) * score["beats"]
    with tempfile.TemporaryDirectory() as folder:
        notes, raw = Path(folder, "score.mid"), Path(folder, "score.raw")
        notes.write_bytes(midi_file(score, length))
        subprocess.run(["fluidsynth", "-niq", "-C", "0", "-r", str(RATE), "-O", "float", "-T", "raw", "-F", raw, SOUND_FONT, notes], check=True)
        played = np.fromfile(raw, "<f4").reshape(-1, 2)

    # What rings on past the last bar is laid over the first, so that the loop has no seam.
    end = round(length * 60 / score["tempo"] * RATE)
    loop, tail = played[:end].copy(), played[end:]
    loop[:len(tail)] += tail
    edge = np.minimum(1, np.minimum(np.arange(end), np.arange(end)[::-1]) / 130)
    return levelled(loop * edge[:, None], loop.std(), MUSIC_DECIBELS)


if __name__ == "__main__":
    for name, sound in EFFECTS.items():
        encode(TARGET / "Effects" / f"{name}.ogg", finish_effect(name, sound))
    for name, score in SCORES.items():
        encode(TARGET / "Music" / f"{name}.ogg", render_loop(score))
