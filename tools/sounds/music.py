"""Three menu tunes. Rhythms are strings of sixteenths; a melody is bars of eight eighths, `-` holds and `.` rests."""

import re
from dataclasses import dataclass
from typing import Callable

import numpy as np

import instruments as band
from dsp import Clip, add, at_level, high_pass, panned, reverb, shaped, soft_clip, stereo, timeline, wrapped

SEMITONES = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}
DRUMS = {"kick": (band.bass_drum, 0), "snare": (band.snare, 0), "hat": (band.hi_hat, 0.35), "open": (band.open_hat, -0.3),
         "tom": (band.tom, -0.4)}
BARS_PER_SECTION = 8
FULL_FORM = ("groove", "verse", "chorus", "chorus")


@dataclass
class Tune:
    tempo: int
    drums: dict[str, str]
    bass_line: str  # r root, o octave, f fifth
    chord_rhythm: str
    chord_voice: Callable
    lead: Callable
    verse: tuple[str, str]  # chords and melody
    chorus: tuple[str, str]


TUNES = (
    Tune(124, {"kick": "x...x...x...x...", "snare": "....x.......x...", "hat": "xx.xxx.xxx.xxx.x", "open": "..x...x...x...x."},
         "..r-..r-..r-.ro-", "x-.x-.x-..x-.x-.", band.stab, band.brass,
         ("Am F C G Am F C G",
          "E4 - A4 - B4 C5 - . | C5 - A4 - . . A4 G4 | E4 - G4 - C5 - D5 - | B4 - - - . . . . |"
          "E4 - A4 - B4 C5 - . | C5 - F5 - E5 - C5 - | E5 - - D5 C5 - G4 - | D5 - - - . . C5 D5"),
         ("F G Am C F G Am Am",
          "F5 - - E5 - - C5 - | D5 - - B4 - - G4 - | E5 - - D5 C5 - D5 - | E5 - - - . . C5 D5 |"
          "F5 - - E5 - - C5 - | G5 - - F5 - - D5 - | E5 - D5 C5 - B4 C5 - | A4 - - - - - . .")),
    Tune(108, {"kick": "x..xx...x..xx...", "snare": "...x..x....x..x.", "hat": "x.xxx.xxx.xxx.xx", "tom": "......x.x.....x."},
         "r--.f-.rr--.f-o.", "x-.x-.x-.x-.x-..", band.keys, band.mallet,
         ("D G Bm A D G Em A",
          "F#5 . A5 F#5 . D5 E5 F#5 | G5 . B5 G5 . D5 . . | F#5 . B5 F#5 . D5 E5 F#5 | E5 - . C#5 A4 - . . |"
          "F#5 . A5 F#5 . D5 E5 F#5 | G5 . B5 D6 . B5 . G5 | E5 . G5 B5 . G5 F#5 E5 | A5 - - - . A5 B5 C#6"),
         ("G A F#m Bm G A D D",
          "D6 - . B5 . G5 A5 B5 | C#6 - . A5 . E5 . . | C#6 - . A5 . F#5 A5 C#6 | B5 - - F#5 . . B5 C#6 |"
          "D6 - . B5 . G5 B5 D6 | E6 - . C#6 . A5 B5 C#6 | D6 - A5 F#5 . A5 . D6 | - - - - . . . .")),
    Tune(138, {"kick": "x.....x.x.x.....", "snare": "....x.......x...", "hat": "x.x.x.x.x.x.x...", "open": "..............x."},
         "r-r-r-r-r-r-o-r-", "x-----x-----x---", band.stab, band.brass,
         ("Em Em C D Em Em C D",
          "B4 - . B4 - . A4 G4 | E4 - - - . . G4 A4 | G4 - . G4 - . E4 G4 | A4 - - - F#4 - . . |"
          "B4 - . B4 - . D5 B4 | E5 - - - . . D5 B4 | C5 - . C5 - B4 G4 - | A4 - - - . A4 B4 D5"),
         ("C G D Em C G D D",
          "E5 - - - G5 - E5 - | D5 - - B4 - - D5 - | F#5 - - - E5 - D5 - | E5 - - B4 - - . . |"
          "E5 - - - G5 - E5 - | G5 - - D5 - - B4 - | A4 - D5 - F#5 - A5 - | F#5 - - - - - . .")),
)


def pitch_class(name):
    return SEMITONES[name[0]] + ("#" in name)


def chord_notes(name):
    """The triad in close position around middle C, so that one chord moves smoothly to the next."""
    return [55 + (pitch_class(name) + step - 55) % 12 for step in (0, 3 if name.endswith("m") else 4, 7)]


def events(steps):
    """(first step, symbol, steps held) of every note in a pattern."""
    marks = "".join(step if step in "-." else "n" for step in steps)
    return [(m.start(), steps[m.start()], len(m.group())) for m in re.finditer("n-*", marks)]


class Arrangement:
    def __init__(self, rng, tune, form):
        self.rng, self.tune = rng, tune
        self.step = 15 / tune.tempo
        self.seconds = len(form) * BARS_PER_SECTION * 16 * self.step
        self.drums, self.bass, self.chords, self.melody = (stereo(self.seconds + 3) for _ in range(4))
        for index, section in enumerate(form):
            self.play_section(section, index * BARS_PER_SECTION * 16 * self.step, doubled=form[index - 1] == section)

    def play_section(self, section, start, doubled):
        chords, melody = self.tune.chorus if section == "chorus" else self.tune.verse
        add(self.drums, panned(band.cymbal(self.rng), -0.2), start)
        for bar, chord in enumerate(chords.split()):
            at = start + bar * 16 * self.step
            self.play_drums(at, sparse=section == "groove" and bar < 4, fill=bar == BARS_PER_SECTION - 1)
            self.play_harmony(at, chord, with_pad=section == "chorus")
        if section != "groove":
            self.play_melody(start, melody, doubled)

    def play_drums(self, at, sparse, fill):
        patterns = dict(self.tune.drums)
        if sparse:
            del patterns["snare"]
        if fill:
            patterns["snare"] = patterns["snare"][:10] + "x.xxxx"
        for name, pattern in patterns.items():
            drum, side = DRUMS[name]
            for step, _, _ in events(pattern):
                add(self.drums, panned(drum(self.rng), side) * (0.7 if step % 2 else 1), at + step * self.step)

    def play_harmony(self, at, chord, with_pad):
        root = 33 + (pitch_class(chord) - 33) % 12
        for step, degree, held in events(self.tune.bass_line):
            note = root + {"r": 0, "f": 7, "o": 12}[degree]
            add(self.bass, band.bass(self.rng, note, held * self.step * 0.85), at + step * self.step)
        for note in chord_notes(chord):
            for step, _, held in events(self.tune.chord_rhythm):
                add(self.chords, self.tune.chord_voice(self.rng, note, held * self.step * 0.8), at + step * self.step)
            if with_pad:
                add(self.chords, band.pad(self.rng, note + 12, 15 * self.step) * 0.45, at)

    def play_melody(self, start, melody, doubled):
        for eighth, name, held in events(melody.replace("|", " ").split()):
            note, at = 12 * (int(name[-1]) + 1) + pitch_class(name), start + eighth * 2 * self.step
            seconds = held * 2 * self.step * 0.9
            voice = self.tune.lead(self.rng, note, seconds)
            add(self.melody, voice, at)
            add(self.melody, voice * (0.25, 0.08), at + 3 * self.step)
            add(self.melody, voice * (0.04, 0.13), at + 6 * self.step)
            if doubled:
                add(self.melody, band.stab(self.rng, note - 12, seconds) * 0.5, at)

    def mixed(self):
        # The chords bow to each beat, which leaves room for the drums and makes the tune bounce.
        bounce = 1 - 0.45 * np.sin(np.pi * np.minimum(timeline(self.seconds + 3) % (4 * self.step) / 0.16, 1))
        upper = at_level(shaped(self.chords, bounce), -6) + at_level(self.melody, -3.5)
        mix = reverb(self.rng, upper + at_level(self.drums, -14), 1.6, 0.25)
        add(mix, at_level(self.drums, -4) + at_level(self.bass, -4.5), 0)
        return soft_clip(at_level(wrapped(high_pass(mix, 30), self.seconds), -18))


def clips(rng):
    for number, tune in enumerate(TUNES, 1):
        yield Clip(f"Music/menu_{number}", Arrangement(rng, tune, FULL_FORM).mixed())
    yield Clip("Sound/BG_Football_Menu", Arrangement(rng, TUNES[0], ("chorus",)).mixed() * 0.5)
    yield Clip("Sound/BG_Football_Fast", Arrangement(rng, TUNES[2], ("chorus",)).mixed() * 0.5)
