"""Offline voices: Festival's for the commentator, Flite's for chatter in the stands."""

import functools
import subprocess
import tempfile
from pathlib import Path

from scipy import signal
from scipy.io import wavfile

from dsp import RATE


def _recorded(command, text):
    with tempfile.TemporaryDirectory() as folder:
        path = Path(folder) / "line.wav"
        subprocess.run([*command, "-o", path], input=text, text=True, check=True)
        rate, samples = wavfile.read(path)
    return signal.resample_poly(samples / 32768, RATE, rate)


@functools.cache
def chatter(text, voice):
    return _recorded(["flite", "-voice", voice, "-t", text], None)


def commentator(text, pace, semitones):
    """A line spoken `pace` times as fast and `semitones` higher than the voice at rest."""
    lift = 2 ** (semitones / 12)
    settings = f'(set! hts_engine_params (append hts_engine_params (list (list "-r" {pace / lift}))))'
    line = _recorded(["text2wave", "-eval", "(voice_cmu_us_slt_arctic_hts)", "-eval", settings], text)
    return signal.resample(line, round(len(line) / lift))
