"""The instruments of the sound effects. A sound is a mono numpy array; notes are written like C5 or F#4."""
import numpy as np
from scipy import signal

RATE = 44100
NOISE = np.random.default_rng(7).uniform(-1, 1, RATE * 8)


def midi(note):
    step = "C D EF G A B".index(note[0]) + note.count("#") - note.count("b")
    return 12 * (int(note[-1]) + 1) + step


def hertz(pitch):
    return 440 * 2 ** ((midi(pitch) - 69) / 12) if isinstance(pitch, str) else pitch


def times(seconds):
    return np.arange(int(seconds * RATE)) / RATE


def shaped(wave, attack=0.003):
    """Eases a wave in, and lets it die away by its end."""
    t = np.arange(len(wave)) / RATE
    left = 1 - t / t[-1]
    return wave * np.minimum(1, t / attack) * np.exp(-3.5 * (1 - left)) * np.minimum(1, left * 6)


def swell(wave):
    return wave * np.sin(np.linspace(0, np.pi, len(wave))) ** 2


def struck(note, seconds, partials):
    """Partials are (frequency ratio, level, extra decay a second)."""
    t, root = times(seconds), hertz(note)
    return shaped(sum(level * np.sin(2 * np.pi * root * ratio * t) * np.exp(-decay * t)
                      for ratio, level, decay in partials if root * ratio < 14000))


def bell(note, seconds=0.6):
    return struck(note, seconds, [(1, 1, 0), (2, 0.3, 5), (3, 0.14, 11), (5.4, 0.07, 28)])


def marimba(note, seconds=0.3):
    return struck(note, seconds, [(1, 1, 0), (4, 0.32, 32), (9.9, 0.08, 80)])


def glass(note, seconds=0.3):
    return struck(note, seconds, [(1, 1, 0), (2.32, 0.5, 12), (4.25, 0.25, 25)])


def wood(note, seconds=0.09):
    return struck(note, seconds, [(1, 1, 10), (2.76, 0.5, 50), (5.4, 0.2, 90)])


def horn(note, seconds=0.4):
    t = times(seconds)
    phase = 2 * np.pi * hertz(note) * t + 0.25 * np.sin(2 * np.pi * 5.5 * t) * np.minimum(1, t * 3)
    wave = sum(np.sin(k * phase) / k ** 1.6 for k in range(1, 7))
    return 0.5 * wave * np.minimum(1, t / 0.025) * np.minimum(1, (seconds - t) / (0.45 * seconds))


def slide(start, end, seconds, wobble=0, wobbles=18, bend=1):
    """A tone that slides between two pitches; a bend under 1 gets there early."""
    t = times(seconds)
    pitch = hertz(start) * (hertz(end) / hertz(start)) ** ((t / seconds) ** bend) * (1 + wobble * np.sin(2 * np.pi * wobbles * t))
    phase = 2 * np.pi * np.cumsum(pitch) / RATE
    return np.sin(phase) + 0.18 * np.sin(2 * phase)


def bubble(note, seconds=0.11):
    return shaped(slide(hertz(note) / 2, note, seconds, bend=0.25))


def thump(start=170, end=55, seconds=0.3):
    return shaped(np.tanh(1.8 * slide(start, end, seconds, bend=0.45)))


def hiss(low, high, seconds):
    band = signal.sosfilt(signal.butter(2, [low, high], "band", fs=RATE, output="sos"), NOISE[int(low) * 13:][:int(seconds * RATE)])
    return 0.35 * band / band.std()


def puff(low, high, seconds):
    return shaped(hiss(low, high, seconds))


def whoosh(start, end, seconds):
    """Air whose colour moves from one frequency to another."""
    along = np.linspace(0, 1, int(seconds * RATE))
    centres = np.geomspace(start, end, 8)
    return swell(sum(hiss(centre * 0.75, centre * 1.3, seconds) * np.exp(-((along - i / 7) * 7) ** 2) for i, centre in enumerate(centres)))


def mix(*layers):
    """Layers are (start in seconds, level, sound)."""
    out = np.zeros(max(int(start * RATE) + len(sound) for start, _, sound in layers))
    for start, level, sound in layers:
        out[int(start * RATE):][:len(sound)] += level * sound
    return out


def run(instrument, notes, gap, seconds, fade=1):
    return mix(*[(i * gap, fade ** i, instrument(note, seconds)) for i, note in enumerate(notes.split())])


def chord(instrument, notes, seconds):
    return run(instrument, notes, 0.008, seconds) * 0.6


def crumbs(low, high, count, seconds):
    """Small things breaking: cracks that come ever more rarely."""
    dice = np.random.default_rng(low + count)
    return mix(*[(seconds * (i / count) ** 1.7 + dice.uniform(0, 0.006), 1 - 0.7 * i / count,
                  puff(low * dice.uniform(0.8, 1.3), high * dice.uniform(0.7, 1.1), dice.uniform(0.025, 0.06))) for i in range(count)])


def sparkle(count, seconds):
    dice = np.random.default_rng(count)
    notes = "C6 D6 E6 G6 A6 C7 D7 E7 G7".split()
    return mix(*[(seconds * i / count, 1 - 0.75 * i / count, bell(str(dice.choice(notes)), 0.25)) for i in range(count)])


def boom(seconds, start=170):
    return mix((0, 1, thump(start, 48, seconds)), (0, 0.9, puff(120, 900, seconds)), (0, 0.45, puff(900, 4200, seconds * 0.4)))


def in_a_room(sound, wet=0.1):
    echo = shaped(hiss(400, 6000, 0.35), attack=0.02)
    return mix((0, 1, sound), (0.012, wet, signal.fftconvolve(sound, echo / np.linalg.norm(echo))))
