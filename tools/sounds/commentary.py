"""Speaks the lines of commentary.json and gives them the sound of a broadcast."""

import json
from pathlib import Path

import numpy as np

import speech
from dsp import RATE, Clip, at_level, band_pass, faded, frames, high_pass, low_pass, soft_clip

# Pace, semitones up, and level in dBFS.
MOODS = {"calm": (1.04, -0.3, -19), "keen": (1.1, 0.8, -18), "thrilled": (1.06, 2.2, -15.5)}

# The game lets a passing remark cut in once this much of a clip is over, so every line ends before that.
PROTECTED_SHARE = 0.7


def trimmed(line):
    loud = np.flatnonzero(np.abs(line) > np.abs(line).max() * 0.02)
    return line[max(0, loud[0] - frames(0.03)) : loud[-1] + frames(0.08)]


def broadcast(line, level):
    """No rumble, a lift for presence, and firm compression, so that the words carry over the crowd."""
    line = high_pass(line, 110)
    line = at_level(line + 0.9 * band_pass(line, 2200, 5200, 1))
    loudness = np.sqrt(np.maximum(low_pass(line**2, 18, 1), 0))
    return faded(soft_clip(at_level(line / np.maximum(loudness, 0.6) ** 0.5, level)), 0.01, 0.04)


def clips(_rng):
    for category, script in json.loads(Path(__file__).with_name("commentary.json").read_text()).items():
        pace, semitones, level = MOODS[script["mood"]]
        for take, text in enumerate(script["lines"], 1):
            line = broadcast(trimmed(speech.commentator(text, pace, semitones)), level)
            yield Clip(f"Commentary/{category}/{take}", line, slot=(len(line) / RATE + script["pause"]) / PROTECTED_SHARE)
